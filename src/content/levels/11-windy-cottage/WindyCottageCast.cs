namespace Tozzle.Content;

/// <summary>
/// Granny with her cracked glasses, Grandpa shivering in his vest, and their granddaughter, who dresses for
/// school a note at a time and comes back a graduate.
/// </summary>
internal static class WindyCottageCast
{
    /// <summary>What each note buys her, in the order of her list on the wall.</summary>
    private static readonly string[] SchoolThings =
    [
        "satchel",
        "trainers",
        "cap",
        "jumper",
        "book",
        "lunchbox",
        "ticket",
    ];

    /// <summary>Her animations as she takes each note, "take1" to "take7".</summary>
    public static readonly string[] Takes =
    [
        .. Enumerable.Range(1, SchoolThings.Length).Select(n => $"take{n}"),
    ];

    private const float WalkOut = 720;
    private const float WalkSeconds = 1.4f;

    /// <summary>How far up the floor she goes as she heads for the door, behind Granny.</summary>
    private const float WalkBack = 80;

    public static Actor Granny(Illustration art) =>
        new Actor(Cast.Granny with { Glasses = new Glasses(art, "cracked-glasses").In(Palette.Ink) })
            .Layer("new-glasses", Glasses.Round.In(Palette.Red), hidden: true)
            .Prop("knitting", art.Part("knitting"), on: "grip-r", x: -30, y: 10)
            .Plays("idle", Motions.Work.Face(Expression.Puzzled))
            .Plays("cheer", Motions.Cheer.Face(Expression.Laugh))
            .Plays("shocked", Motions.Shocked.Face(Expression.Shocked))
            .Plays("end", Motions.Laugh.Show("new-glasses").Hide("glasses").Face(Expression.Laugh));

    public static Actor Grandpa =>
        new Actor(Cast.Grandpa with { Clothes = Clothes.Vest.In(Palette.Grey) })
            .Layer("jumper", Clothes.Jumper.In(Palette.Orange, Palette.Yellow), hidden: true)
            .Plays("idle", Shivering)
            .Plays("cheer", Motions.Cheer.Face(Expression.Happy))
            .Plays("shocked", Motions.Shocked.Face(Expression.Shocked))
            .Plays("end", Motions.Dance.Show("jumper").Face(Expression.Happy));

    /// <summary>Arms folded against the draught, and shaking with it.</summary>
    private static Motion Shivering =>
        Motions
            .Idle.With(Poses.ArmsFolded)
            .Face(Expression.Worried)
            .Plus(Motion.Loop(0.2f).Rock("body", 1.5f, 0.2f));

    public static Actor Girl(Illustration art)
    {
        var girl = new Actor(Cast.Girl with { Clothes = Clothes.Dress.In(Palette.Pink) })
            .Prop("satchel", art.Part("satchel"), on: "clothes", x: 66, y: 200, scale: 0.75f, hidden: true)
            .Layer("trainers", Shoes.Trainers.In(Palette.Blue), hidden: true)
            .Layer("cap", Hat.Cap.In(Palette.Blue, Palette.Yellow), hidden: true)
            .Layer("jumper", Clothes.Jumper.In(Palette.Navy, Palette.Yellow), hidden: true)
            .Prop("book", art.Part("school-book"), on: "grip-l", hidden: true)
            .Prop("lunchbox", art.Part("lunchbox"), on: "grip-r", hidden: true)
            .Prop("ticket", art.Part("ticket"), on: "grip-r", y: 20, hidden: true)
            .Layer("gown", Clothes.Gown.In(Palette.Plum, Palette.Yellow), hidden: true)
            .Layer("mortarboard", new Hat(art, "mortarboard"), hidden: true)
            .Prop("scroll", art.Part("scroll"), on: "grip-l", hidden: true)
            .Plays("idle", Motions.Idle.With(Poses.HandsClasped).Face(Expression.Smile))
            .Plays("cry", Motions.Cry.Face(Expression.Crying));
        for (var note = 0; note < SchoolThings.Length; note++)
            girl = girl.Plays(Takes[note], Take(note));
        return girl.Plays(
                "move8",
                Motions.Wave.Lasting(0.5f).Face(Expression.Laugh).With(Dressed(SchoolThings.Length))
            )
            .Plays("move9", OffToSchool)
            .Plays("idle9", Graduate(Motions.PresentLeft.Face(Expression.Happy)))
            .Plays("idle10", Graduate(Motions.Give.Lasting(0.5f).Face(Expression.Laugh)))
            .Plays("move10", Graduate(Motions.Point.Lasting(0.5f).Face(Expression.Happy)))
            .Plays("move11", Graduate(Motions.Cheer.Lasting(1).Face(Expression.Laugh)))
            .Plays("idle11", Graduate(Motions.Proud.Face(Expression.Happy)))
            .Plays("end", Graduate(Motions.Cheer.Face(Expression.Laugh)));
    }

    /// <summary>A little jump for the new thing, which she keeps on, with all those before it.</summary>
    private static Motion Take(int note) =>
        Motions
            .Cheer.Lasting(note == SchoolThings.Length - 1 ? 0.5f : 1)
            .Face(Expression.Laugh)
            .Then(Motions.Idle.Face(Expression.Happy))
            .With(Dressed(note + 1));

    private static Motion Dressed(int things) =>
        SchoolThings
            .Take(things)
            .Where(thing => things < SchoolThings.Length || thing != "lunchbox")
            .Aggregate(Motion.Pose, (motion, thing) => motion.Show(thing));

    /// <summary>Out of the door in her school things, and back in a gown with her scroll.</summary>
    private static Motion OffToSchool =>
        Motions
            .Walk.Lasting(WalkSeconds)
            .Travel(-WalkOut, -WalkBack)
            .Flipped()
            .With(Dressed(SchoolThings.Length))
            .Face(Expression.Laugh)
            .Then(
                Graduate(
                    Motions
                        .Walk.Lasting(WalkSeconds)
                        .Travel(WalkOut, WalkBack)
                        .ScaleX(Motion.Root, 1)
                        .Face(Expression.Happy)
                )
            );

    private static Motion Graduate(Motion motion) => motion.Show("gown").Show("mortarboard").Show("scroll");
}
