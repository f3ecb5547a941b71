namespace Tozzle.Platform;

/// <summary>Every created component of a game, in the order of creation, which is the order of updates.</summary>
internal sealed class Lifecycle
{
    private readonly List<Component> components = [];

    public void Add(Component component) => components.Add(component);

    public void BeginFrame()
    {
        components.RemoveAll(static component => component.IsDestroyed);
        StartNewcomers();
    }

    public void StartNewcomers()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].StartOnce();
    }

    public void Each(Action<Component> hook)
    {
        StartNewcomers();
        var count = components.Count;
        for (var i = 0; i < count; i++)
            Call(components[i], hook);
    }

    /// <summary>Calls a hook of a running component, never before its first-active hook.</summary>
    public static void Call(Component component, Action<Component> hook)
    {
        component.StartOnce();
        if (component.IsRunning)
            hook(component);
    }
}
