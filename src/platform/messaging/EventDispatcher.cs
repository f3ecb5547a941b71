/*
 * Posting a member synchronously runs the handlers registered for it, oldest first, skipping
 * destroyed listeners.
 */
namespace Tozzle.Platform;

/// <summary>Announces the members of an enumeration to components, for as long as those exist.</summary>
public sealed class EventDispatcher<TEvent>
    where TEvent : struct, Enum
{
    private readonly List<(TEvent Event, Component Listener, Action Handler)> registrations = [];

    public static EventDispatcher<TEvent> Current => Engine.Current.State<EventDispatcher<TEvent>>();

    public void Register(TEvent id, Component listener, Action handler)
    {
        registrations.RemoveAll(each => each.Listener.IsDestroyed);
        registrations.Add((id, listener, handler));
    }

    public void Post(TEvent id)
    {
        // Iterates over a copy, because a handler may call Register, which changes the list;
        // handlers added meanwhile miss this post.
        foreach (var (registered, listener, handler) in registrations.ToList())
        {
            // Checked just before each call, since an earlier handler may have destroyed this
            // listener.
            if (registered.Equals(id) && !listener.IsDestroyed)
                handler();
        }
    }
}
