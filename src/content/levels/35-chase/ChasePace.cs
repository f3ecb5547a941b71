using Dravik;

namespace Tozzle.Content;

/// <summary>
/// Keeps the chase in step with Grandpa's speed: the street streams past faster, the villain drops back, and
/// Grandpa's stride lengthens. Once the road has been stopped, it all stands still.
/// </summary>
internal sealed class ChasePace(Level_35 level, (ScrollingMaterial Layer, float Share)[] layers) : Component
{
    /// <summary>The road's pace, in its own widths a second, at no speed and for each Km/h.</summary>
    private const float Crawl = 0.1f;
    private const float PerKmh = 0.011f;

    /// <summary>How far behind the villain falls at full speed, and how close he comes to grab her.</summary>
    private const float DropBack = 0.9f;
    private const float Grab = 1.9f;
    private const float Catching = 3;

    private const int Stride = 40;
    private const int Sprint = 70;

    /// <summary>The speedometer's needle, from its stop at 0 Km/h to its stop at 100.</summary>
    private const float NeedleAtRest = 125;
    private const float NeedleSweep = -250;

    private float rate;
    private SceneObject needle = null!;
    private bool isStopped;
    private float villainHome;
    private SpriteRenderer streaks = null!;

    public void Start(SpriteRenderer streaked, SceneObject dial)
    {
        (streaks, needle) = (streaked, dial);
        villainHome = level.killerAnimation.Owner.Position.X;
        rate = Target;
        Drive();
    }

    /// <summary>Where the needle points at a speed.</summary>
    public static float NeedleAt(float kmh) => NeedleAtRest + NeedleSweep * kmh / 100;

    private float Target => Crawl + PerKmh * level.currentSpeed;

    protected override void OnUpdate()
    {
        isStopped |= level.bgScroll.Speed == Vector2.Zero;
        if (!isStopped)
        {
            rate += (Target - rate) * MathF.Min(1, Clock.Delta * 2);
            Drive();
        }
        FollowWithTheVillain();
        Pace(level.manAnimation);
    }

    private void Drive()
    {
        foreach (var (layer, share) in layers)
            layer.Speed = new Vector2(rate * share, 0);
        streaks.Alpha = Math.Clamp((level.currentSpeed - 20) / 60f, 0, 1);
        needle.LocalRotation = NeedleAt((rate - Crawl) / PerKmh);
    }

    private void FollowWithTheVillain()
    {
        var villain = level.killerAnimation;
        var gains = villain.Current?.Name switch
        {
            "action" => level.womanAnimation.Owner.Position.X - Grab,
            "tired" => (float?)null,
            _ => villainHome - DropBack * (level.currentSpeed - 10) / 90f,
        };
        if (gains is not { } x)
            return;
        var at = villain.Owner.Position;
        villain.Owner.Position = at with { X = at.X + (x - at.X) * MathF.Min(1, Clock.Delta * Catching) };
    }

    // The script puts him back on his jog after every boost; he takes it at the stride his speed allows.
    private void Pace(SkeletonAnimation man)
    {
        var gait = man.Current?.Name;
        if (gait == "action" && level.killerAnimation.Current?.Name == "action")
            man.SetAnimation("alone", loop: true);
        else if (gait is "begin" or "stride" && Gait(level.currentSpeed) is var faster && faster != gait)
            man.SetAnimation(faster, loop: true);
    }

    private static string Gait(int speed) =>
        speed >= Sprint ? "sprint"
        : speed >= Stride ? "stride"
        : "begin";
}
