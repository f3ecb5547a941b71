namespace Tozzle.Platform;

/// <summary>
/// One running game: its clock, scenes and input. Nothing mutable lives outside an engine,
/// so any number of games can run side by side, each on a thread of its own.
/// </summary>
public sealed class Engine : IDisposable
{
    [ThreadStatic]
    private static Engine? current;

    private readonly Dictionary<Type, object> facilities = [];
    private readonly Engine? outer;

    /// <summary>Makes a game with an empty scene, which is this thread's current one until it is disposed of.</summary>
    public Engine(int seed = 0)
    {
        (outer, current) = (current, this);
        Random = new Random(seed);
        Pointer = new Pointer(this);
        Scenes = new Scenes(this);
    }

    public static Engine Current =>
        current ?? throw new InvalidOperationException("No game is running on this thread.");

    public event Action<LogLevel, string>? Logged;

    public Clock Clock { get; } = new();
    public Random Random { get; }
    public Device Device { get; } = new();
    public Pointer Pointer { get; }
    public Keyboard Keyboard { get; } = new();
    public Scenes Scenes { get; }
    public Templates Templates { get; } = new();
    public Physics Physics { get; } = new();

    /// <summary>Whether slow work leaves the main thread. Off, a run repeats frame for frame.</summary>
    public bool UsesBackgroundThreads { get; init; }

    public bool IsQuitting { get; private set; }

    internal MainThread MainThread { get; } = new();
    internal Lifecycle Lifecycle { get; } = new();
    internal Routines Routines { get; } = new();
    internal Tweens Tweens { get; } = new();

    /// <summary>Hands the game something of the outside world: the store, a speaker, a service.</summary>
    public void Provide<T>(T facility)
        where T : class => facilities[typeof(T)] = facility;

    public T Get<T>()
        where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"The host provided no {typeof(T).Name}.");

    public T? Find<T>()
        where T : class => (T?)facilities.GetValueOrDefault(typeof(T));

    /// <summary>This game's one <typeparamref name="T"/>, made on first use: the home of "static" state.</summary>
    public T State<T>()
        where T : class, new()
    {
        if (Find<T>() is not { } state)
            Provide(state = new T());
        return state;
    }

    /// <summary>Runs one frame, all but its drawing. docs/architecture.md explains the order.</summary>
    public void Tick(double seconds)
    {
        using var scope = Enter();
        Clock.Advance(seconds);
        MainThread.RunPosted();
        Scenes.ActivateLoaded();
        Lifecycle.BeginFrame();

        while (Clock.TakeFixedStep())
        {
            Lifecycle.Each(static component => component.OnFixedStep());
            Physics.Step();
            Routines.Resume(FramePhase.FixedStep);
        }

        Keyboard.BeginFrame();
        Pointer.Deliver();
        Lifecycle.Each(static component => component.OnUpdate());
        Routines.Resume(FramePhase.Update);
        Tweens.Advance();
        Lifecycle.Each(static component => component.OnAnimate());
        Lifecycle.Each(static component => component.OnLateUpdate());
        Routines.Resume(FramePhase.EndOfFrame);
        Lifecycle.StartNewcomers();
    }

    /// <summary>Runs game code from outside a frame, such that what it awaits resumes inside one.</summary>
    public void Run(Action action)
    {
        using var scope = Enter();
        action();
    }

    /// <summary>Queues work for the start of the next frame. Safe to call from any thread.</summary>
    public void Post(Action action) => MainThread.Post(static state => ((Action)state!)(), action);

    /// <summary>Does slow work that touches no scene, off the main thread where that is allowed.</summary>
    public async Task InBackground(Action work)
    {
        if (UsesBackgroundThreads)
        {
            await Task.Run(work);
            return;
        }
        await Task.Yield();
        work();
    }

    /// <summary>Safe to call from any thread. Game code says <see cref="Platform.Log"/> instead.</summary>
    public void Write(LogLevel level, string message) => Logged?.Invoke(level, message);

    public void EnterForeground() => Run(() => Lifecycle.Each(static component => component.OnForeground()));

    /// <summary>Tells every component, once, that the game is about to end.</summary>
    public void Quit()
    {
        if (IsQuitting)
            return;
        IsQuitting = true;
        Run(() => Lifecycle.Each(static component => component.OnQuit()));
    }

    /// <summary>Destroys every object, then disposes the facilities, the last provided first.</summary>
    public void Dispose()
    {
        Run(Scenes.DestroyAll);
        foreach (var facility in facilities.Values.OfType<IDisposable>().Distinct().Reverse().ToList())
            facility.Dispose();
        facilities.Clear();
        current = outer;
    }

    internal MainThread.Scope Enter()
    {
        current = this;
        return MainThread.Enter();
    }
}
