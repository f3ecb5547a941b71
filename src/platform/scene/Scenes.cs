namespace Tozzle.Platform;

/// <summary>The scenes of a game by name, the one that is loaded, and the objects that outlive it.</summary>
public sealed class Scenes
{
    private readonly Dictionary<string, Action<SceneObject>> builders = [];
    private readonly Engine engine;
    private SceneLoad? pending;

    internal Scenes(Engine engine)
    {
        this.engine = engine;
        Persistent.BecomeSceneRoot();
        Open("", _ => { });
    }

    public event Action<string>? LoadBegan;
    public event Action<string>? Loaded;
    public event Action<string>? Unloaded;

    public string ActiveName => Root.Name;

    /// <summary>The parent of the loaded scene's top-level objects.</summary>
    public SceneObject Root { get; private set; } = null!;

    /// <summary>The parent of the objects that survive a change of scene.</summary>
    public SceneObject Persistent { get; } = new("Persistent");

    /// <summary>Every scene gets a new one.</summary>
    public Camera Camera { get; private set; } = null!;

    /// <summary>Grows whenever something joins a scene.</summary>
    internal int Revision { get; set; }

    /// <param name="name">What the scene is loaded by.</param>
    /// <param name="build">Fills the scene's root, which comes alive afterwards, all at once.</param>
    public void Register(string name, Action<SceneObject> build) => builders[name] = build;

    /// <summary>The scene replaces the current one at the start of a frame, once its activation is allowed.</summary>
    public SceneLoad Load(string name, bool allowActivation = true)
    {
        LoadBegan?.Invoke(name);
        return pending = new SceneLoad(name) { AllowActivation = allowActivation };
    }

    public void Persist(SceneObject sceneObject) => sceneObject.SetParent(Persistent, keepWorldPose: true);

    /// <summary>Every such component on a live object.</summary>
    public IEnumerable<T> FindLive<T>()
        where T : Component =>
        Root.FindAll<T>().Concat(Persistent.FindAll<T>()).Where(each => each.Owner.IsLive);

    internal void ActivateLoaded()
    {
        if (pending is not { AllowActivation: true } load)
            return;
        pending = null;
        load.IsDone = true;
        if (!builders.TryGetValue(load.Name, out var build))
        {
            Log.Error($"There is no scene '{load.Name}'.");
            return;
        }

        Root.Destroy();
        engine.Tweens.Sweep();
        engine.Templates.ForgetBuiltAhead();
        if (ActiveName != "")
            Unloaded?.Invoke(ActiveName);
        Open(load.Name, build);
        Loaded?.Invoke(load.Name);
    }

    internal void DestroyAll()
    {
        Root.Destroy();
        Persistent.Destroy();
        engine.Tweens.Sweep();
    }

    private void Open(string name, Action<SceneObject> build)
    {
        Root = new SceneObject(name);
        Camera = Root.AddChild("Camera").Add<Camera>();
        build(Root);
        Revision++;
        Root.BecomeSceneRoot();
    }
}
