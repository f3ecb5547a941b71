namespace Tozzle.Platform;

/// <summary>
/// A named node of a scene, carrying components. It starts detached, where a template can set it up
/// in peace, and comes alive when it joins a scene.
/// </summary>
public sealed partial class SceneObject(string name)
{
    private readonly List<SceneObject> children = [];
    private bool isSceneRoot;

    public string Name { get; set; } = name;
    public SceneObject? Parent { get; private set; }

    /// <summary>In drawing order: later children are in front.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>The object's own switch, whatever the state of its parents.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>In a scene, active, and under active parents only.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The ancestor that has no parent: a scene's root, or the top of a detached tree.</summary>
    public SceneObject Top => Parent?.Top ?? this;

    /// <summary>Whether no other object holds this one, apart from the scene itself.</summary>
    public bool IsTopLevel => Parent is null or { isSceneRoot: true };

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>Lets the painter tell what is new to the scene.</summary>
    internal int JoinedAtRevision { get; private set; }

    public void SetActive(bool active)
    {
        IsActive = active;
        Refresh();
    }

    public SceneObject AddChild(string name) => AddChild(new SceneObject(name));

    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Adopts the object of a component, typically one that a template has just built.</summary>
    public T AddChild<T>(T component)
        where T : Component
    {
        AddChild(component.Owner);
        return component;
    }

    public void SetParent(SceneObject parent, bool keepWorldPose = false)
    {
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        if (keepWorldPose)
            (Position, Rotation, WorldScale) = (position, rotation, scale);
        if (parent.IsLive)
            JoinedAtRevision = ++Engine.Current.Scenes.Revision;
        Refresh();
    }

    /// <summary>Ends the object and everything under it, at once and for good.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        Parent?.children.Remove(this);
        var doomed = SelfAndDescendants().ToList();
        doomed.ForEach(each => each.IsDestroyed = true);
        Refresh();
        doomed.ForEach(each => each.components.ForEach(component => component.Finish()));
    }

    public IEnumerable<SceneObject> SelfAndDescendants() =>
        children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    public override string ToString() => IsTopLevel ? Name : $"{Parent}/{Name}";

    internal void BecomeSceneRoot()
    {
        isSceneRoot = true;
        Refresh();
    }

    // The whole tree learns its state before any hook runs, so that a hook sees its children as they are.
    private void Refresh()
    {
        if (IsLive == ShouldLive)
            return;
        var changed = new List<SceneObject>();
        Propagate(changed);
        foreach (var each in changed)
        {
            for (var i = 0; i < each.components.Count; i++)
                each.components[i].Refresh();
        }
    }

    private bool ShouldLive => IsActive && !IsDestroyed && (isSceneRoot || Parent is { IsLive: true });

    private void Propagate(List<SceneObject> changed)
    {
        if (IsLive == ShouldLive)
            return;
        IsLive = ShouldLive;
        changed.Add(this);
        foreach (var child in children)
            child.Propagate(changed);
    }
}
