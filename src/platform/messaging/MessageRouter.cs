using R3;

namespace Tozzle.Platform;

/// <summary>Delivers each message to the handlers of its type, in the order they were added.</summary>
public sealed class MessageRouter
{
    private readonly Dictionary<Type, Delegate?> handlers = [];

    public void AddHandler<T>(Action<T> handler) => handlers[typeof(T)] = HandlersOf<T>() + handler;

    public void RemoveHandler<T>(Action<T> handler) => handlers[typeof(T)] = HandlersOf<T>() - handler;

    public void RaiseMessage<T>(T message) => HandlersOf<T>()?.Invoke(message);

    public Observable<T> AsObservable<T>() => Observable.FromEvent<T>(AddHandler, RemoveHandler);

    public void Reset() => handlers.Clear();

    private Action<T>? HandlersOf<T>() => (Action<T>?)handlers.GetValueOrDefault(typeof(T));
}
