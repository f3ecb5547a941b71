/*
 * Dresses the girl, Grandpa and the cat, and gives each a set of motions to be played by name.
 * Moods ties the number of fires still burning to the girl's motions, so each mood there needs a
 * motion of the same name in Girl. Its rows run from high to low, which makes each number the
 * bottom of a band: 5 to 7 fires mean "worried", 2 to 4 "hopeful".
 */
namespace Tozzle.Content;

/// <summary>The girl who wants out, Grandpa who sleeps through it all, and the cat on the window sill.</summary>
internal static class FlatOnFireCast
{
    /// <summary>Her face, from the start up: the first mood whose number of fires is still burning is hers.</summary>
    public static readonly (int Burning, string Mood)[] Moods =
    [
        (8, "idle"),
        (5, "worried"),
        (2, "hopeful"),
        (1, "nearly"),
        (0, "clear"),
    ];

    /// <summary>
    /// The first five motions are the Moods names; the other four lie outside that table. "action3"
    /// cheers first and then goes on to wave.
    /// </summary>
    public static Actor Girl() =>
        new Actor(
            Cast.Girl with
            {
                Clothes = Clothes.Pyjamas.In(Palette.Pink, Palette.Paper),
                Trousers = Trousers.Long.In(Palette.Pink),
                Shoes = Shoes.Slippers.In(Palette.Yellow),
                InLeftHand = Illustration.Load("props/things.svg").Part("teddy"),
            }
        )
            .Plays("idle", Motions.Scared.Face(Expression.Scared))
            .Plays("worried", Motions.Idle.With(Poses.HandsClasped).Face(Expression.Worried))
            .Plays("hopeful", Motions.Idle.Face(Expression.Content))
            .Plays("nearly", Motions.Idle.With(Poses.ThumbUp).Face(Expression.Smile))
            .Plays("clear", Motions.Point.Face(Expression.Happy))
            .Plays("phew", Motions.Cheer.Face(Expression.Laugh))
            .Plays("sure", Motions.Point.Face(Expression.Inspired))
            .Plays("action2", Motions.Cry)
            .Plays("action3", Motions.Cheer.Face(Expression.Laugh).Then(Motions.Wave.Face(Expression.Happy)));

    /// <summary>
    /// He stays sitting throughout: Sleep needs Seated for that, while the other motions start from
    /// Sit. In "awake", Lasting(1) bounds the puzzled start before he settles and talks.
    /// </summary>
    public static Actor Grandpa() =>
        new Actor(
            Cast.Grandpa with
            {
                Clothes = Clothes.Pyjamas.In(Palette.Sky, Palette.Paper),
                Hat = Hat.Nightcap.In(Palette.Sky),
                Shoes = Shoes.Slippers.In(Palette.Slate),
            }
        )
            .Plays("idle", Motions.Sleep.Seated())
            .Plays(
                "awake",
                Motions
                    .Sit.With(Poses.ArmsUp)
                    .Face(Expression.Puzzled)
                    .Lasting(1)
                    .Then(Motions.Sit.Face(Expression.Content).Talking())
            )
            .Plays("shocked", Motions.Sit.With(Poses.ArmsUp).Face(Expression.Shocked));

    /// <summary>
    /// Each motion comes with a face to match, so changing one means checking the other.
    /// </summary>
    public static Actor Cat() =>
        new Actor(Animal.Cat)
            .Plays("idle", AnimalMotions.Scared.Face(Expression.Scared))
            .Plays("calm", AnimalMotions.Sit.Face(Expression.Content))
            .Plays("cross", AnimalMotions.Angry.Face(Expression.Angry));
}
