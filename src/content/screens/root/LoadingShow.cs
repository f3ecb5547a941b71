namespace Tozzle.Content;

/// <summary>Keeps the loading screen's cast in step with its bar: busy while it fills, pleased near its end.</summary>
internal sealed class LoadingShow(Image bar) : Component
{
    public const string Busy = "busy";
    public const string Done = "done";

    /// <summary>Early enough for the ending to be seen before a later load closes.</summary>
    private const float FinishLine = 0.75f;

    private readonly List<SkeletonAnimation> cast = [];
    private Task<List<Performer>>? arriving;
    private bool isDone;

    public SceneObject Runners { get; set; } = null!;
    public SceneObject Answer { get; set; } = null!;

    /// <summary>
    /// Builds the cast at once, unless the game may use other threads. Their first build costs more than the rest of
    /// the start, so then they are built on another, and the screen's first frame, the game's first picture, does
    /// not wait for them: they join the screen as soon as they are ready, a moment later.
    /// </summary>
    public void Cast(Func<List<Performer>> build)
    {
        if (Engine.Current.UsesBackgroundThreads)
            arriving = Task.Run(build);
        else
            Welcome(build());
    }

    protected override void OnLateUpdate()
    {
        if (arriving is { IsCompleted: true } ready)
        {
            arriving = null;
            Welcome(ready.GetAwaiter().GetResult());
        }
        var progress = Math.Min(bar.FillAmount / FinishLine, 1);
        Runners.LocalPosition = Runners.LocalPosition.WithX(float.Lerp(-170, 225, progress));
        if (isDone == progress >= 1)
            return;

        isDone = !isDone;
        Answer.SetActive(isDone);
        foreach (var player in cast)
            player.SetAnimation(isDone ? Done : Busy, loop: true);
    }

    private void Welcome(List<Performer> performers)
    {
        foreach (var (stage, player) in performers)
        {
            stage.AddChild(player.Owner);
            if (isDone)
                player.SetAnimation(Done, loop: true);
            cast.Add(player);
        }
    }

    /// <summary>One of the cast, and the widget on which it performs.</summary>
    public readonly record struct Performer(SceneObject Stage, SkeletonAnimation Player);
}
