/*
 * Forwards messages and subscriptions to the MessageRouter. The router is resolved from the
 * current registry on each call and not kept here, so callers need no reference of their own.
 */
using R3;

namespace Tozzle;

/// <summary>Short ways to the message router of the loaded scene.</summary>
public static class GameUtils
{
    private static MessageRouter Router => ServiceRegistry.Current.Resolve<MessageRouter>();

    public static void RaiseMessage<T>(T message) => Router.RaiseMessage(message);

    public static void AddHandler<T>(Action<T> handler) => Router.AddHandler(handler);

    public static void RemoveHandler<T>(Action<T> handler) => Router.RemoveHandler(handler);

    public static Observable<T> AsObservable<T>() => Router.AsObservable<T>();
}
