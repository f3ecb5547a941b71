/*
 * Describes the clip's three actors: their looks, their extra props and the animations that the
 * script calls by name. Each property makes a new actor whenever it is read. Lengths and end
 * values here are tuned to the script's waits and to each other, so a change in one animation
 * often calls for one in its neighbour or in BirthdayClip.
 */
using static Tozzle.Content.Motion;
using static Tozzle.Content.Poses;
using static Tozzle.Content.Side;

namespace Tozzle.Content;

/// <summary>The three people of the <see cref="BirthdayClip"/>, and what each of them goes through.</summary>
internal static class BirthdayGuests
{
    /// <summary>
    /// The blow starts from the sizes at which the breath ends: clothes at 1.9, head at 1.2, cheeks
    /// at 1.25. If they differ, she jumps between the two. The breath's 0.85 seconds match those
    /// that the script gives to BreatheIn.
    /// </summary>
    public static Actor Granny =>
        new Actor(Cast.Granny with { Hat = Hat.PartyHat })
            .Prop("puff", Part("cheeks"), on: "face", y: -58, scale: 1.15f, over: "mouth", hidden: true)
            .Plays("idle", Motions.Love.Face(Expression.Happy).Look(0.8f))
            .Plays(
                "inhale",
                Once(0.85f)
                    .Through(Standing, Standing.Arm(Both, 70, 30, "open").Turn("torso", 9).Look(0.4f, 0.8f))
                    .ScaleX("clothes", 1, 1.9f)
                    .Scale("head", 1, 1.2f)
                    .MoveY("body", 0, 60)
                    .Face(new Expression("shut", "raised", "wail"))
                    .Show("puff", at: 0.55f)
                    .Scale("puff", (0.55f, 0.6f), (0.85f, 1.25f, Ease.OutBack))
            )
            .Plays(
                "blow",
                Once(0.9f)
                    .With(Sideways)
                    .Arm(Left, 80, 0)
                    .Arm(Right, -50, -10)
                    .Leg(Left, 30, 20)
                    .Turn("torso", -17)
                    .MoveX("body", 0, -50)
                    .ScaleX("clothes", 1.9f, 0.8f)
                    .Scale("head", 1.2f, 1)
                    .Rock("head", 3, 0.08f)
                    .Face(new Expression("squeezed", "cross", "oh", "red"))
                    .Show("puff")
                    .Scale("puff", 1.25f, 0.9f)
            )
            .Plays("stare", Motions.Shocked.Look(1, -0.3f).Then(Motions.Angry.Look(1)))
            .Plays("faint", Motions.Fall.Plus(Once(0.5f).MoveX(Root, 0, 130)));

    /// <summary>
    /// The props are layered, splat over hat and stare over splat, so that the eyes show on top of
    /// the icing. Bracing lasts 0.3 seconds, until the cake lands, and the next animation opens in
    /// the same braced pose. The stare appears at 0.8 and blinks twice, shut at 1.17 and again at
    /// 1.35. The last animation shows splat and stare once more, since both props are hidden by
    /// default.
    /// </summary>
    public static Actor Dad =>
        new Actor(Cast.Dad)
            .Prop("cone", Part("party-hat"), on: "hat", y: 104, turn: -8)
            .Prop("splat", Part("splat"), on: "skull", scale: 1.1f, over: "hat", hidden: true)
            .Prop("stare", Part("stare"), on: "skull", y: 16, scale: 1.1f, over: "splat", hidden: true)
            .Plays("idle", Motions.PresentLeft)
            .Plays("worry", Motions.Scared.Look(-1))
            .Plays(
                "brace",
                Once(0.3f).With(Braced).Face(Expression.Shocked).MoveX("cone", 0, 420).Turn("cone", 0, -200)
            )
            .Plays(
                "caked",
                Once(1.6f)
                    .Through(Braced, Braced, Standing, Standing, Standing)
                    .With(Caked)
                    .Scale("splat", (0, 1.5f), (0.3f, 1, Ease.OutBack))
                    .Show("stare", at: 0.8f)
                    .ScaleY("stare", (1.1f, 1), (1.17f, 0.1f), (1.25f, 1), (1.35f, 0.1f), (1.45f, 1))
            )
            .Plays("approve", Standing.With(ThumbUp).Mirrored().With(Caked).Show("stare"));

    /// <summary>
    /// Her shadow is faded out for the perch, where she sits off the ground.
    /// </summary>
    public static Actor Girl =>
        new Actor(Cast.Girl)
            .Plays("idle", Motions.Cheer)
            .Plays("fly", Motions.Flail)
            .Plays("perch", Motions.Laugh.Seated().With(ArmsUp).Fade("shadow", 0).Rock("shin-r", 20, 0.4f));

    private static Motion Braced => Standing.With(ArmsUp).Leg(Left, 40, -20, 30).Turn("body", -7);

    /// <summary>
    /// Used by both animations that follow the cake, so that the cone, which slid away while he
    /// braced, stays gone and the icing stays on.
    /// </summary>
    private static Motion Caked => Pose.Hide("cone").Show("splat");

    /// <summary>
    /// The props come from the clip's own drawing, so their ids must exist there.
    /// </summary>
    private static Sprite Part(string id) => BirthdayClip.Set.Part(id);
}
