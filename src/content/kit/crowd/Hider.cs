namespace Tozzle.Content;

/// <summary>Someone hidden in a crowded picture: how they hide, and how they come out. Lengths are their own pixels.</summary>
/// <param name="Id">The marker that they stand on.</param>
/// <param name="Person">How they look.</param>
internal sealed record Hider(string Id, Person Person)
{
    private const float LeapSeconds = 0.45f;

    private static readonly Motion Glancing = Motion
        .Loop(5)
        .MoveX("eyes", (0, -9), (2, -9), (2.2f, 9), (4.8f, 9), (5, -9));

    public Motion Hiding { get; init; } = Motions.Idle;

    /// <summary>What they do for good, once over the fright.</summary>
    public Motion Found { get; init; } = Motions.Cheer;

    /// <summary>How far their feet are below the marker, which is then a rim: nothing of them shows beneath it.</summary>
    public float Sunk { get; init; }

    /// <summary>How far they jump when found.</summary>
    public Vector2 Leap { get; init; }

    /// <summary>What a figure covers, above its rim if it is sunk.</summary>
    public static Rect Showing(SkeletonAnimation figure, float sunk)
    {
        var area = figure.LocalBounds;
        return sunk > 0 ? area with { Min = area.Min.WithY(0) } : area;
    }

    public Actor ToActor() =>
        new Actor(Person)
            .Plays("idle", Hiding.Plus(Glancing).At(0, -Sunk))
            .Plays(
                "found",
                Motions
                    .Shocked.Lasting(0.8f)
                    .Then(Found)
                    .Plus(
                        Motion
                            .Once(LeapSeconds)
                            .MoveX(Motion.Root, (0, 0), (LeapSeconds, Leap.X, Ease.OutBack))
                            .MoveY(Motion.Root, (0, -Sunk), (LeapSeconds, Leap.Y - Sunk, Ease.OutBack))
                    )
            );
}
