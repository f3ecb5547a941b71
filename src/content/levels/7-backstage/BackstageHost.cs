/*
 * Builds the show's host with three reactions: swooning, being pelted, and losing his toupee. Of
 * adds a hidden tomato and splat for each entry in Hits, and Tomato supplies the motion that moves
 * and swaps them by the same index.
 */
namespace Tozzle.Content;

/// <summary>The host of the show, who swoons, takes the tomatoes, or loses his toupee.</summary>
internal static class BackstageHost
{
    /// <summary>
    /// Shared length of the reactions; the last tomato lands at 2.25 s, so a shorter time could cut
    /// it off.
    /// </summary>
    private const float Seconds = 3;

    /// <summary>Where on the host each tomato lands.</summary>
    private static readonly Vector2[] Hits = [new(40, 260), new(-56, 540), new(-50, 190), new(62, 430)];

    public static Actor Of(Illustration art)
    {
        var host = new Actor(
            new Person
            {
                Build = Build.Stout,
                SkinTone = SkinTones.Pale,
                Hair = Hair.Balding.In(HairColors.Brown),
                Hat = new Hat(art, "toupee"),
                Beard = Beard.Handlebar.In(HairColors.Brown),
                Clothes = Clothes.Suit.In(Color.Hex(0xf4f0fa), Palette.Purple),
                Trousers = Trousers.Long.In(Color.Hex(0xf4f0fa)),
            }
        );
        var pelted = Motions
            .PresentRight.Lasting(0.6f)
            .Then(Motions.Scared.Face(Expression.Hurt).Lasting(Seconds - 0.6f));
        foreach (var (n, hit) in Hits.Index())
        {
            host.Prop($"splat-{n}", art.Part("splat"), x: hit.X, y: hit.Y, over: "sign", hidden: true)
                .Prop($"tomato-{n}", art.Part("tomato"), x: hit.X, y: hit.Y, over: "sign", hidden: true);
            // Throws start 0.55 s apart, at 0.1, 0.65, 1.2 and 1.75 s.
            pelted = pelted.With(Tomato(n, thrown: 0.1f + 0.55f * n));
        }

        // The hat stays put for 0.4 s, as long as the host presents before his shock, then flies
        // up and aside.
        var toupeeOff = Motion
            .Once(Seconds)
            .MoveY("hat", (0.4f, 0), (1.1f, 250, Ease.OutBack))
            .MoveX("hat", (0.4f, 0), (1.1f, -50))
            .Rock("hat", 16, 0.35f);
        return host.Plays("idle_true", Motions.Love.Lasting(Seconds))
            .Plays("idle_false2", pelted)
            .Plays("idle_false", Motions.PresentRight.Lasting(0.4f).Then(Motions.Shocked).With(toupeeOff));
    }

    /// <summary>
    /// Offsets run to 0, the tomato's own place at its hit point. Taking Hits[n].Y off the start
    /// makes every throw begin at the same height: for the first, 260 - 200 - 260 = -200. On
    /// landing, the tomato hides just as its splat appears.
    /// </summary>
    private static Motion Tomato(int n, float thrown)
    {
        var (tomato, lands) = ($"tomato-{n}", thrown + 0.5f);
        return Motion
            .Once(Seconds)
            .MoveX(tomato, (thrown, 520 - 130 * n), (lands, 0, Ease.Linear))
            .MoveY(tomato, (thrown, -200 - Hits[n].Y), (lands, 0, Ease.OutQuad))
            .Turn(tomato, (thrown, 200), (lands, 0))
            .Show(tomato, thrown)
            .Hide(tomato, lands)
            .Show($"splat-{n}", lands);
    }
}
