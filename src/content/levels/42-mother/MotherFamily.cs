namespace Tozzle.Content;

/// <summary>The mother, who has one leg, and her two busy grown children.</summary>
internal static class MotherFamily
{
    /// <summary>The slots that stay empty until she has earned what goes in them, and her missing leg.</summary>
    public static readonly List<string> Unearned =
    [
        "peg-leg",
        "new-leg",
        "apron",
        "hard-hat",
        "thigh-l",
        "shin-l",
        "shoe-l",
    ];

    public static readonly Person Mother = new()
    {
        Build = Build.Elder,
        SkinTone = SkinTones.Tan,
        Hair = Hair.Bun.In(HairColors.Grey),
        Clothes = Clothes.Dress.In(Color.Hex(0x8a7fc0)),
        Shoes = Shoes.Plain.In(Color.Hex(0x7a4332)),
        Marking = Marking.Wrinkles,
        HasLashes = true,
    };

    public static readonly Person Daughter = Cast.YoungWoman with
    {
        Hair = Hair.Long.In(HairColors.Auburn),
        Clothes = Clothes.Dress.In(Palette.Red),
        InRightHand = Illustration.Load("props/things.svg").Part("phone"),
    };

    public static readonly Person Son = Cast.YoungMan with
    {
        Hair = Hair.Parted.In(HairColors.Black),
        Clothes = Clothes.Suit.In(Palette.Navy, Palette.Yellow),
        Shoes = Shoes.Plain,
    };

    /// <summary>Her, with what she carries and what she will earn, in slots of their own.</summary>
    public static Actor Her(Illustration art) =>
        new Actor(Mother)
            .Prop("stick", art.Part("stick"), on: "grip-r", y: -60)
            .Prop("peg-leg", art.Part("peg-leg"), on: "shin-l", y: -40, scale: 0.85f)
            .Prop("new-leg", art.Part("new-leg"), on: "shin-l", y: -40, scale: 0.85f)
            .Prop("hard-hat", art.Part("hard-hat"), on: "hat", y: 72, scale: 1.1f)
            .Layer("apron", Clothes.Apron.In(Color.Hex(0xffd84d)))
            .Prop("shawl", art.Part("shawl"), on: "clothes", hidden: true);

    /// <summary>A grown child who chats, and then has somewhere else to be.</summary>
    public static Actor Child(Person child) =>
        new Actor(child)
            .Plays("idle", Motions.Idle.Face(Expression.Smile))
            .Plays("talk", Motions.Talk.Face(Expression.Happy).Talking())
            .Plays("end", Motions.Listen.Face(Expression.Content))
            .Plays("busy", Motions.Idle, Poses.ArmsFolded.Face(Expression.Sly))
            .Plays("walk", Motions.Walk.Flipped().Face(Expression.Wink))
            .Plays("refuse", Motions.Refuse.Face(Expression.Sly).Talking())
            .Plays("peek", Motions.Idle, Poses.HandsClasped.Face(Expression.Amazed).Talking());
}
