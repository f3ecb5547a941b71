namespace Tozzle.Platform;

/// <summary>The one component of a type in the running game: what a static <c>Instance</c> forwards to.</summary>
public static class Sole<T>
    where T : Component
{
    /// <summary>None before one is set, and again once it has been destroyed.</summary>
    public static T? Instance
    {
        get => Engine.Current.State<Slot>().Component is { IsDestroyed: false } component ? component : null;
        set => Engine.Current.State<Slot>().Component = value;
    }

    /// <summary>The first component to ask becomes the instance; a later one has its object destroyed.</summary>
    public static bool Claim(T component)
    {
        if ((Instance ??= component) == component)
            return true;
        component.Owner.Destroy();
        return false;
    }

    private sealed class Slot
    {
        public T? Component;
    }
}
