namespace Tozzle.Content;

// The snow: falling outside the window for good, and blowing in through the hole until it is mended.
internal sealed partial class WarmHomeTemplate
{
    private const float FlurrySeconds = 1.8f;

    private SkeletonAnimation Blizzard()
    {
        var flake = Scene.Drawing.Part("flake");
        Scene.Stream(
            "window-snow",
            Snowfall(flake, new Vector2(3, 0.2f), heading: 262, speed: 0.9f, size: 0.6f)
        );
        Scene.Confine("outside", toArea: "pane");
        Scene.Stream(
            "snow-stream",
            Snowfall(flake, new Vector2(1.6f, 1), heading: 245, speed: 3, size: 0.9f)
        );

        // Three flakes whirl at the hole, each a third of the way behind the last.
        var flurry = Motion.Loop(FlurrySeconds);
        for (var n = 0; n < 3; n++)
        {
            var bone = $"fall-{n}";
            var at = n * FlurrySeconds / 3;
            flurry = flurry
                .MoveY(bone, Phased(at, 0, -300))
                .MoveX(bone, Phased(at, 0, -120))
                .Turn(bone, Phased(at, 0, 200));
        }
        return Scene.Place("snow", new Actor(new Jointed(Scene.Drawing, "snow")).Plays("idle", flurry));
    }

    /// <summary>Flakes that melt some five units from where they start: below the window, or at the box.</summary>
    private static Effect Snowfall(Sprite flake, Vector2 area, float heading, float speed, float size) =>
        loop =>
            new()
            {
                Sprites = [flake],
                Loop = loop,
                Count = 15,
                Seconds = 4.8f / speed,
                Area = area,
                Direction = heading,
                Spread = 18,
                Speed = speed,
                Size = size,
                Spin = 120,
            };

    // A steady run from one value to another over a cycle, begun some way into it.
    private static Beat[] Phased(float at, float from, float to)
    {
        if (at == 0)
            return [(0, from, Ease.Linear), (FlurrySeconds, to, Ease.Linear)];
        var wrap = FlurrySeconds - at;
        var middle = from + (to - from) * at / FlurrySeconds;
        return
        [
            (0, middle, Ease.Linear),
            (wrap - 0.01f, to, Ease.Linear),
            (wrap, from, Ease.Linear),
            (FlurrySeconds, middle, Ease.Linear),
        ];
    }
}
