/*
 * Describes the nine octopuses and turns each description into an Actor. The position in All
 * matters beyond the hints: ShipwreckTemplate uses it as the target id and as the number of the
 * place in the final pose. ToActor layers the octopus's own Antics over the shared Paddling for
 * "idle", and also supplies the "smile" and "squirt" that the photograph plays.
 */
using static Tozzle.Content.Motion;

namespace Tozzle.Content;

/// <summary>One of the nine: where it hides, and its true colour, hat and antics once it is found.</summary>
internal sealed record Octopus(string Hideout, int Colour, Hat Hat, Expression Face, Motion Antics)
{
    /// <summary>
    /// Paddling rocks arm-0 to arm-5, and Waving names the last one outright, so the two must
    /// change together.
    /// </summary>
    private const int Arms = 6;
    private const float HatScale = 0.56f;

    /// <summary>It takes a long press to pull this one off.</summary>
    public bool Clings { get; init; }

    /// <summary>From the top of the picture to the bottom, which is the order of the hints.</summary>
    public static Octopus[] All(Illustration art) =>
        [
            new(
                "flag",
                0xef5b5b,
                new Hat(art, "tricorn"),
                Expression.Wicked,
                Waving(0.3f).Rock("body", 8, 0.9f)
            ),
            new("sail", 0x7fb2f0, Hat.Nightcap, Expression.Asleep, Loop(3).Rock("body", 18, 3)),
            new("wheel", 0xffc94d, Hat.PeakedCap, Expression.Dizzy, Spinning),
            new("jelly", 0xff8fc0, Hat.Bow.In(Palette.Yellow), Expression.Shy, Bouncing(1.6f)),
            new("hull", 0x6fd6b0, Hat.Helmet, Expression.Worried, Waving(0.2f)) { Clings = true },
            new("kelp-bed", 0xff9a4d, Hat.PartyHat, Expression.Singing, Hula),
            new("coral", 0x9fd65a, Hat.TopHat, Expression.Inspired, Loop(2).Rock("head", 8, 2))
            {
                Clings = true,
            },
            new("gold", 0xb08bf0, Hat.Crown, Expression.Amazed, Bouncing(0.6f)),
            new("dune", 0xf57f6d, Hat.SunHat, Expression.Grumpy, Waving(0.5f)),
        ];

    /// <summary>
    /// Two full turns, 720 degrees in 1.2 seconds, happen once; after that only the head's rocking
    /// loops.
    /// </summary>
    private static Motion Spinning =>
        Once(1.2f).Turn("body", (0, 0), (1.2f, 720, Ease.OutCubic)).Then(Loop(1.4f).Rock("head", 12, 1.4f));

    private static Motion Hula =>
        Loop(1).Rock("body", 14, 1).Rock("head", -20, 1).Wave("body", Channel.X, 14, 1);

    /// <summary>
    /// Folds a rocking of each arm into one motion, with a phase of arm / Arms: arm 0 gets 0 and
    /// arm 3 gets 0.5, so the arms move in a ripple. Without the cast to float the division would
    /// come out as 0 for each arm.
    /// </summary>
    private static Motion Paddling =>
        Enumerable
            .Range(0, Arms)
            .Aggregate(Loop(1.5f), (motion, arm) => motion.Rock($"arm-{arm}", 11, 1.5f, (float)arm / Arms))
            .Wave(Root, Channel.Y, 7, 3);

    /// <summary>
    /// Builds a new Actor on each call, so a found octopus and its double in the final pose are
    /// separate objects.
    /// </summary>
    public Actor ToActor() =>
        new Actor(
            new Animal(Illustration.Load("levels/9-shipwreck/octopus.svg"), "octopus").In(Color.Hex(Colour))
        )
            .Prop(
                "hat",
                Hat.Cut(SkinTones.Fair).First().Sprite,
                on: "skull",
                y: 14,
                scale: HatScale,
                over: "mouth"
            )
            .Plays("idle", Paddling.Plus(Antics).Face(Face))
            .Plays("smile", Paddling.Plus(Waving(0.6f)).Face(Expression.Laugh))
            .Plays("squirt", Once(0.4f).Squash("body", 1, 0.7f, 1.25f, 1).Face(Expression.Shocked));

    private static Motion Waving(float period) => Loop(period).Turn("arm-5", 40).Rock("arm-5", 22, period);

    private static Motion Bouncing(float period) =>
        Loop(period).Squash("body", 1.08f, 0.9f, 1.08f).Wave("body", Channel.Y, 10, period);
}
