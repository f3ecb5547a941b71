namespace Tozzle.Platform;

/// <summary>The scenes of a game by name, the one that is loaded, and the objects that outlive it.</summary>
public sealed class Scenes
{
    private readonly Dictionary<string, Action<SceneObject>> builders = [];
    private readonly Engine engine;
    private SceneLoad? pending;
    private SceneLoad? comingFor;
    private Camera? comingCamera;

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

    /// <summary>
    /// The root of the scene that waits at its gate, built while it waits. Nothing of it runs until the gate opens,
    /// but the painter can get its images ready in the meantime.
    /// </summary>
    internal SceneObject? Coming { get; private set; }

    /// <summary>Whether the loaded scene is out of sight until the coming one replaces it.</summary>
    internal bool IsCovered => pending is { IsCovered: true } && Coming is not null;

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
        if (pending is null)
            return;
        if (!pending.AllowActivation)
        {
            // Behind a closed gate there is time to build, which would otherwise delay the frame that opens it.
            if (comingFor != pending && builders.ContainsKey(pending.Name))
                Build(pending);
            return;
        }

        var load = pending;
        pending = null;
        load.IsDone = true;
        if (comingFor != load && !builders.ContainsKey(load.Name))
        {
            Log.Error($"There is no scene '{load.Name}'.");
            return;
        }

        Root.Destroy();
        engine.Tweens.Sweep();
        if (ActiveName != "")
            Unloaded?.Invoke(ActiveName);
        if (comingFor != load)
            Build(load);
        (Root, Camera) = (Coming!, comingCamera!);
        (Coming, comingCamera, comingFor) = (null, null, null);
        engine.Templates.ForgetBuiltAhead(Root);
        Revision++;
        Root.BecomeSceneRoot();
        Loaded?.Invoke(load.Name);
    }

    /// <summary>Runs with the coming scene's camera in the place of the loaded scene's.</summary>
    internal void AsComing(Action action)
    {
        var camera = Camera;
        Camera = comingCamera ?? camera;
        try
        {
            action();
        }
        finally
        {
            Camera = camera;
        }
    }

    internal void DestroyAll()
    {
        Coming?.Destroy();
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

    private void Build(SceneLoad load)
    {
        Coming?.Destroy();
        (Coming, comingFor) = (new SceneObject(load.Name), load);
        comingCamera = Coming.AddChild("Camera").Add<Camera>();
        AsComing(() => builders[load.Name](Coming));
    }
}
