/*
 * Builds the five cat actors of the garden hunt. Each has a looping "hiding" clip for its disguise
 * and a "found" clip for the moment it is caught, and both are looked up by those names, so they
 * must stay the same on every cat. GardenTemplate places the actors and plays "found" when a cat
 * is found. Props come from the Illustration by part name, while Hat needs none and so is static.
 * The coats and Laughing are public because the win pose uses them again.
 */
using static Tozzle.Content.AnimalMotions;
using static Tozzle.Content.Motion;

namespace Tozzle.Content;

/// <summary>Five cats, each with a disguise ("hiding") and a way of losing its dignity ("found").</summary>
internal sealed class GardenCats(Illustration art)
{
    /// <summary>
    /// Each coat dresses both the hiding actor below and the cat seated by GardenTemplate.PoseWin,
    /// so a colour changed here changes in both places.
    /// </summary>
    public static readonly Animal Ginger = Animal.Cat.In(Color.Hex(0xf5953a), Color.Hex(0xffc27d));
    public static readonly Animal Snowy = Animal.Cat.In(Color.Hex(0xf6f1f4));
    public static readonly Animal Tabby = Animal.Cat.In(Color.Hex(0xb57b4c), Color.Hex(0xd9a877));
    public static readonly Animal Sooty = Animal.Cat.In(Color.Hex(0x7b7596), Color.Hex(0x9a95b3));
    public static readonly Animal Straw = Animal.Cat.In(Color.Hex(0xf3d08a));

    /// <summary>
    /// The resting face under Peeking, whose eye switch starts from the same "shut". With every =
    /// 2.5 the eyes wink at 1.3 seconds and open at 1.8, then shut as the loop restarts. The
    /// interval must be above 1.2, or the wink would fall at or before the start.
    /// </summary>
    private static readonly Expression Innocent = new("shut", "calm", "muzzle");

    /// <summary>Lies low with a stalk on its head, then somersaults out of the patch.</summary>
    public Actor Pumpkin =>
        new Actor(Ginger)
            .Prop("stalk", art.Part("stalk"), on: "skull", y: 56)
            .Plays("hiding", Sleep.Turn("head", 0).Turn("tail", 0).Rock("tail", 8, 2), Peeking(2.5f))
            .Plays(
                "found",
                Once(0.7f)
                    .With(Run.Lasting(0))
                    .Face(Expression.Shocked)
                    .Turn("trunk", (0.1f, 0), (0.6f, 360))
                    .MoveY(Root, (0, 0), (0.35f, 260, Ease.OutQuad), (0.7f, 30, Ease.InQuad))
                    .MoveX(Root, 0, 70)
                    .Then(Happy.Turn("trunk", 360))
            );

    /// <summary>Hangs in Nan's bloomers, and loops the line.</summary>
    public Actor Washing
    {
        get
        {
            // Holds what both clips share: the sideways body, the limbs and shadow that must not
            // show, and the gentle rocking. Each clip then passes its own body height, -208 for
            // "hiding" and -136 for "found".
            var pegged = Loop(3)
                .Turn("trunk", 80)
                .Turn("head", -80)
                .MoveX("body", 64)
                .MoveY("body", -186)
                .Turn("hind", -80)
                .Turn("tail", 70)
                .Hide("fore")
                .Hide("fore-far")
                .Hide("hind-far")
                .Hide("hind")
                .Hide("shadow")
                .Rock("tail", 12, 1.5f)
                .Rock(Root, 3, 3);
            // Because pegged is used again for "hiding" below, the two clips stay apart only as
            // long as MoveY leaves pegged itself unchanged.
            var upright = pegged.MoveY("body", -136);
            // The spin ends at 720 degrees, two whole turns, so the closing loop rocks between 712
            // and 728, which is 8 degrees either side of that. Rocking around 0 would look the
            // same at rest but would leave two turns to unwind.
            return new Actor(Snowy)
                .Prop("bloomers", art.Part("bloomers"), over: "sign")
                .Plays("hiding", pegged.MoveY("body", -208), Peeking(3.4f))
                .Plays(
                    "found",
                    Once(1.1f)
                        .With(upright.Lasting(0))
                        .Face(Expression.Shocked)
                        .Turn(Root, (0, 0), (1.1f, 720))
                        .Then(Once(1.5f).Face(Expression.Dizzy).Rock("face", 8, 0.75f))
                        .Then(Loop(2).Face(Expression.Shy).Turn(Root, 712, 728, 712))
                );
        }
    }

    /// <summary>Wears petals behind a screen of leaves, and turns out to be a lion.</summary>
    public Actor Sunflower =>
        new Actor(Tabby)
            .Prop("mane", art.Part("mane"), on: "skull", over: "fore")
            .Prop("foliage", art.Part("foliage"), over: "fore")
            .Plays("hiding", Sit.Turn("tail", 20), Peeking(4.1f))
            .Plays(
                "found",
                Once(1.4f)
                    .With(Beg.Lasting(0))
                    .Face(Expression.Angry with { Mouth = "wail", Flush = null })
                    .Scale("head", (0, 1), (0.25f, 1.4f, Ease.OutBack), (1.1f, 1.4f), (1.4f, 1))
                    .Rock("mane", 9, 0.14f)
                    .MoveY("foliage", (0, 0), (0.5f, -160, Ease.InQuad))
                    .Fade("foliage", (0.2f, 1), (0.5f, 0))
                    .Then(Beg.Face(Expression.Wink).Rock("mane", 8, 2))
            );

    /// <summary>Points into the wind, until a gust spins it.</summary>
    public Actor Vane
    {
        get
        {
            // Used for "hiding" alone. "found" starts from Scared instead, so it has to hide the
            // shadow for itself.
            var pointing = Loop(4).Turn("fore", 80).Turn("hind-far", -50).Hide("shadow");
            // Seven values make six flips, since a scale of -1 mirrors the cat. The count must be
            // odd for the spin to end on 1, facing the way it began. The type is spelled out
            // because a bare list of numbers gives the compiler no element type to convert to.
            Beat[] turns = [1, -1, 1, -1, 1, -1, 1];
            return new Actor(Sooty)
                .Prop("arrow", art.Part("arrow"))
                .Plays("hiding", pointing.ScaleX(Root, 1, 0.85f, 1), Peeking(5.3f))
                .Plays(
                    "found",
                    Once(1.2f)
                        .With(Scared.Lasting(0))
                        .Hide("shadow")
                        .ScaleX(Root, turns)
                        .Then(Sit.Face(Expression.Dizzy).Rock("body", 7, 1.4f).Rock(Root, -5, 1.4f))
                );
        }
    }

    /// <summary>Passes for the trimming of Nan's hat, then climbs on top to wave. Its origin is her head.</summary>
    public static Actor Hat =>
        new Actor(Straw)
            .Plays(
                "hiding",
                Loop(4)
                    .Hide("shadow")
                    .Rock("tail", 8, 1.6f)
                    .MoveX(Root, -20)
                    .MoveY(Root, 170, 170, 215, 215, 170)
            )
            .Plays(
                "found",
                Laughing
                    .Hide("shadow")
                    .Plus(
                        Once(0.5f).MoveY(Root, (0, 180), (0.3f, 460, Ease.OutQuad), (0.5f, 322, Ease.InQuad))
                    )
            );

    /// <summary>
    /// Hat adds a half-second leap to this, from 180 up to 460 and down to 322, starting within the
    /// 170 to 215 range of its hiding place. The open mouth goes on a copy, so Expression.Laugh
    /// keeps its own.
    /// </summary>
    public static Motion Laughing => Beg.Face(Expression.Laugh with { Mouth = "open" });

    /// <summary>Keeps its eyes shut, but cannot resist a look now and then.</summary>
    private static Motion Peeking(float every) =>
        Loop(every)
            .Face(Innocent)
            .Switch("eyes", (0, "shut"), (every - 1.2f, "wink"), (every - 0.7f, "open"));
}
