namespace Tozzle.Platform;

/// <summary>The one component of a type in the running game: what a static <c>Instance</c> forwards to.</summary>
public static class Sole<T>
    where T : Component
{
    /// <summary>None before one is set, and again once it has been destroyed.</summary>
    public static T? Instance
    {
        get =>
            Engine.Current.State<Slot>().Component?.TryGetTarget(out var component) == true
            && !component.IsDestroyed
                ? component
                : null;
        set => Engine.Current.State<Slot>().Component = value is null ? null : new(value);
    }

    /// <summary>The first component to ask becomes the instance; a later one has its object destroyed.</summary>
    public static bool Claim(T component)
    {
        if ((Instance ??= component) == component)
            return true;
        component.Owner.Destroy();
        return false;
    }

    /// <summary>
    /// Holds the component without keeping it alive: a live one hangs in a scene, and a destroyed one would keep
    /// the whole of the scene that it hung in, such as a level that has been left.
    /// </summary>
    private sealed class Slot
    {
        public WeakReference<T>? Component;
    }
}
