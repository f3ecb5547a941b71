using static Tozzle.Content.Motions;

namespace Tozzle.Content;

/// <summary>
/// The birthday girl fresh out of the leaf pile, her mum with the washing, who dreads a second jump, a guest at the
/// gate, and the cat.
/// </summary>
internal static class BirthdayGardenCast
{
    /// <summary>Her foam, which the soap lays on coat by coat, clear until the first.</summary>
    public const string Foam = "Vet_kem";

    /// <summary>The lather of the first rub and of the second, thick and white while the foam is still thin.</summary>
    public static readonly string[] Suds = ["suds-1", "suds-2"];

    /// <summary>The leaves that each pass of the vacuum takes off her, in turn.</summary>
    public static readonly string[] Leaves = ["leaves-hair", "leaves-body", "leaves-legs"];

    /// <summary>What the dress covers: the dungarees, bib and legs.</summary>
    public static readonly string[] Dungarees =
    [
        "dungarees",
        "trouser-l",
        "trouser-r",
        "trouser-shin-l",
        "trouser-shin-r",
    ];

    private static readonly Color Denim = Color.Hex(0x4f7fc0);

    /// <summary>Mum's face as the girl gets ready: the first whose number of tools she has seen used.</summary>
    public static readonly (int Done, string Mood)[] MumMoods = [(6, "proud"), (3, "hopeful"), (0, "idle")];

    public static Actor Girl(Illustration art) =>
        new Actor(
            Cast.Girl with
            {
                SkinTone = SkinTones.Brown,
                Hair = Hair.Bald,
                Clothes = Clothes.Tee.In(Palette.Yellow),
                Trousers = Trousers.Long.In(Denim),
                Shoes = Shoes.Trainers.In(Palette.Red),
            }
        )
            .Layer("dungarees", Clothes.Dungarees.In(Denim, Palette.Yellow))
            .Layer("dress", Clothes.Dress.In(Color.Hex(0xff9fc4), Palette.Yellow), hidden: true)
            .Prop("mud", art.Part("mud"), on: "clothes", over: "dress")
            .Prop("leaves-legs", art.Part("leaves-legs"), on: "clothes", over: "mud")
            .Prop("leaves-body", art.Part("leaves-body"), on: "clothes", over: "leaves-legs")
            .Layer("tousled", Hair.Tousled.In(HairColors.Black))
            .Layer("wet-hair", Hair.Long.In(HairColors.Black), hidden: true)
            .Layer("frizz", Hair.Afro.In(HairColors.Black), hidden: true)
            .Layer("bunches", Hair.Pigtails.In(HairColors.Black, Palette.Pink), hidden: true)
            .Prop("mud-face", art.Part("mud-face"), on: "face", over: "skull")
            .Prop("mask", art.Part("mask-on"), on: "face", over: "mud-face", hidden: true)
            .Prop("leaves-hair", art.Part("leaves-hair"), on: "skull")
            .Prop(Foam, art.Part("foam"), on: "skull", over: "leaves-hair")
            .Prop(Suds[0], art.Part(Suds[0]), on: "skull", over: Foam, hidden: true)
            .Prop(Suds[1], art.Part(Suds[1]), on: "skull", over: Suds[0], hidden: true)
            .Prop("drips", art.Part("drips"), on: "skull", hidden: true)
            .Plays("idle", Idle.With(Poses.ArmsFolded).Face(Expression.Grumpy))
            .Plays("pleased", Cheer.Lasting(0.8f).Face(Expression.Laugh))
            .Plays("shaken", Idle.With(Poses.Shrugging).Face(Expression.Puzzled))
            .Plays("scrubbing", Laugh.Face(Expression.Laugh with { Sign = "drops" }))
            .Plays("foamy", Idle.With(Poses.HandsClasped).Face(Expression.Content))
            .Plays("dripping", Scared.Face(Expression.Shocked with { Sign = "drops" }))
            .Plays(
                "frizzy",
                Shocked.Face(Expression.Amazed).Then(Idle.With(Poses.HandsOnHips).Face(Expression.Puzzled))
            )
            .Plays("neat", Proud.Face(Expression.Happy))
            .Plays("masked", Idle.With(Poses.HandsOnHips).Face(Expression.Sly))
            .Plays("dressed", Dance.Face(Expression.Laugh))
            .Plays("end", Dance.Face(Expression.Laugh with { Sign = "hearts" }));

    public static Actor Mum(Illustration art) =>
        new Actor(
            Cast.Mum with
            {
                SkinTone = SkinTones.Brown,
                Hair = Hair.Bun.In(HairColors.Black),
                Clothes = Clothes.Cardigan.In(Color.Hex(0x5fb88a), Palette.Cream),
            }
        )
            .Prop("basket", art.Part("basket"), on: "grip-l")
            .Plays("idle", Idle.With(Poses.HandToChin).Face(Expression.Worried with { Sign = "drops" }))
            .Plays("hopeful", Idle.Face(Expression.Content))
            .Plays("proud", Idle.With(Poses.HandsClasped).Face(Expression.Happy))
            .Plays("pleased", Cheer.Lasting(0.8f).Face(Expression.Laugh))
            .Plays("end", Shocked.Face(Expression.Shocked with { Sign = "alarm" }));

    /// <summary>A boy in a butterfly mask, early for the party, who waves over the gate.</summary>
    public static Actor Guest(Illustration art) =>
        new Actor(Cast.Boy with { Hat = Hat.PartyHat, Hair = Hair.Crop.In(HairColors.Ginger) })
            .Prop("mask", art.Part("guest-mask"), on: "face", over: "glasses")
            .Plays("idle", Wave.Face(Expression.Happy))
            .Plays("end", Cheer.Face(Expression.Laugh));

    /// <summary>Asleep in the leaf pile all along, until the cheering wakes it.</summary>
    public static Actor Cat() =>
        new Actor(Animal.Cat)
            .Plays("idle", AnimalMotions.Sleep)
            .Plays("end", AnimalMotions.Pounce.Then(AnimalMotions.Happy).Face(Expression.Amazed));
}
