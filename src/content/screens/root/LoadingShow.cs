namespace Tozzle.Content;

/// <summary>Keeps the loading screen's cast in step with its bar: busy while it fills, pleased near its end.</summary>
internal sealed class LoadingShow(Image bar) : Component
{
    public const string Busy = "busy";
    public const string Done = "done";

    /// <summary>Early enough for the ending to be seen before a later load closes.</summary>
    private const float FinishLine = 0.75f;

    private readonly List<SkeletonAnimation> cast = [];
    private bool isDone;

    public SceneObject Runners { get; set; } = null!;
    public SceneObject Answer { get; set; } = null!;

    public void Cast(SkeletonAnimation player) => cast.Add(player);

    protected override void OnLateUpdate()
    {
        var progress = Math.Min(bar.FillAmount / FinishLine, 1);
        Runners.LocalPosition = Runners.LocalPosition.WithX(float.Lerp(-170, 225, progress));
        if (isDone == progress >= 1)
            return;

        isDone = !isDone;
        Answer.SetActive(isDone);
        foreach (var player in cast)
            player.SetAnimation(isDone ? Done : Busy, loop: true);
    }
}
