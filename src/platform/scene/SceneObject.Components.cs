namespace Tozzle.Platform;

public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>On a live object the component is created at once, so set its fields in the initialiser.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Owner = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>The first component of a class or interface, which must be there.</summary>
    public T Get<T>()
        where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"'{this}' has no {typeof(T).Name}.");

    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>On this object or the nearest one above it.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>On this object and all below it, active or not, in drawing order.</summary>
    public IEnumerable<T> FindAll<T>()
        where T : class => SelfAndDescendants().SelectMany(each => each.components.OfType<T>());

    internal void Send(Action<Component> hook)
    {
        for (var i = 0; i < components.Count; i++)
            Lifecycle.Call(components[i], hook);
    }
}
