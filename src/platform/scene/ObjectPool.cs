namespace Tozzle.Platform;

/// <summary>Reuses short-lived objects, such as effects, in place of building them again.</summary>
public sealed class ObjectPool
{
    private readonly Dictionary<Func<SceneObject>, Stack<SceneObject>> idle = [];

    public static ObjectPool Current => Engine.Current.State<ObjectPool>();

    public SceneObject Spawn(Func<SceneObject> template, SceneObject parent)
    {
        if (!idle.TryGetValue(template, out var stack))
            idle[template] = stack = [];

        SceneObject? spawned;
        while (stack.TryPop(out spawned) && spawned.IsDestroyed) { }
        spawned ??= template().Add(new Ticket(stack)).Owner;
        parent.AddChild(spawned).SetActive(true);
        return spawned;
    }

    /// <summary>Deactivates the object; if it came from the pool, a later spawn will use it again.</summary>
    public void Return(SceneObject spawned)
    {
        if (spawned.Find<Ticket>()?.Home is { } home && !home.Contains(spawned))
            home.Push(spawned);
        spawned.SetActive(false);
    }

    private sealed class Ticket(Stack<SceneObject> home) : Component
    {
        public Stack<SceneObject> Home => home;
    }
}
