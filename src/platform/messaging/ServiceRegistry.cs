namespace Tozzle.Platform;

/// <summary>Services by type, each made when it is first asked for.</summary>
public sealed class ServiceRegistry
{
    private readonly Dictionary<Type, Func<object>> makers = [];
    private readonly Dictionary<Type, object> made = [];

    public static ServiceRegistry Current => Engine.Current.State<ServiceRegistry>();

    public void RegisterSingleton<T>()
        where T : class, new() => makers[typeof(T)] = () => new T();

    public T Resolve<T>()
        where T : class
    {
        if (made.TryGetValue(typeof(T), out var service))
            return (T)service;
        if (!makers.TryGetValue(typeof(T), out var make))
            throw new KeyNotFoundException($"No service {typeof(T).Name} is registered.");
        return (T)(made[typeof(T)] = make());
    }

    /// <summary>Forgets the services that were made. Their types stay registered.</summary>
    public void Reset() => made.Clear();
}
