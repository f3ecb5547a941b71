/*
 * Assembles the three people in the lift as one actor, with everything that can be taken off them
 * as a named layer or prop. The lift template uses those names to pull things off and to clear
 * them for the win picture. It also takes the part before the first hyphen as the name of the
 * animation to play, so wife-wig leads to wife. For that reason the prefixes, the three people and
 * their three animations must keep the same names.
 */
namespace Tozzle.Content;

/// <summary>A mum, her mother and her boy, in one lift and in everything they could carry.</summary>
internal static class LiftFamily
{
    /// <summary>
    /// The wife's clothes are listed from the inside out: shirt 4, the melon, shirts 3, 2 and 1,
    /// then the coat. A new garment belongs at its own depth in that list, as the template keeps
    /// the lower ones hidden until the one above is off. Shirt 4 and the bow are no steps of their
    /// own there. The animations are made for all three at once, or with one motion per person. In
    /// drop2 they travel to -60 and idle_drop2 holds them at -60, so the two numbers must change
    /// together or the family jumps.
    /// </summary>
    public static Actor Of(Illustration art) =>
        new Actor()
            .With("wife", Wife, x: -290)
            .With("mother", Mother)
            .With("boy", Cast.Boy with { Clothes = Clothes.StarTee.In(Color.Hex(0x5f8fd8)) }, x: 270)
            .Layer("wife-shirt-4", Clothes.Tee.In(Color.Hex(0xffffff)), of: "wife")
            .Prop("wife-melon", art.Part("wife-melon"), on: "wife/clothes")
            .Layer("wife-shirt-3", Clothes.Stripes.In(Color.Hex(0x8fe0a8), Palette.Paper), of: "wife")
            .Layer("wife-shirt-2", Clothes.Jumper.In(Color.Hex(0xffd24d)), of: "wife")
            .Layer("wife-shirt-1", Clothes.Hoodie.In(Color.Hex(0x8f6fe0)), of: "wife")
            .Layer("wife-coat", Clothes.Coat.In(Color.Hex(0x5fb8d8), Palette.Yellow), of: "wife")
            .Layer("wife-clogs", Shoes.Boots.In(Color.Hex(0xc98f5a)), of: "wife")
            .Layer("wife-wig", Hair.Curls.In(Color.Hex(0xfff2b8)), of: "wife")
            .Prop("wife-bow", art.Part("wife-bow"), on: "wife/hat")
            .Prop("wife-bangles", art.Part("wife-bangles"), on: "wife/grip-l")
            .Prop("mother-keys", art.Part("mother-keys"), on: "mother/clothes")
            .Layer("mother-coat", Clothes.Coat.In(Color.Hex(0x9f6fb8), Palette.Paper), of: "mother")
            .Layer("mother-curlers", Hair.Rollers.In(HairColors.Grey), of: "mother")
            .Prop("mother-ring", art.Part("mother-ring"), on: "mother/grip-l")
            .Prop("mother-apples", art.Part("mother-apples"), on: "mother/grip-r")
            .Prop("boy-watch", art.Part("boy-watch"), on: "boy/grip-r")
            .Prop("boy-towel", art.Part("boy-towel"), on: "boy/grip-r")
            .Prop("boy-dumbbell", art.Part("boy-dumbbell"), on: "boy/grip-l")
            .Prop("boy-jumper", art.Part("boy-jumper"), on: "boy/grip-l")
            .Plays("idle", All(Motions.Idle.Face(Expression.Smile)))
            // Granny holds up the ring that the trolley hid, and the other two gape at it.
            .Plays(
                "idle2",
                Motions.Idle.With(Poses.ArmsUp).Face(Expression.Shy).For("mother"),
                Motions.Idle.Face(Expression.Happy).For("wife"),
                Motions.Idle.Face(Expression.Happy).For("boy")
            )
            // Something that weighed nothing: the boy is caught out, and the grown-ups are not impressed.
            .Plays(
                "caught",
                Motions.Idle.With(Poses.HandsClasped).Face(Expression.Shy).For("boy"),
                Motions.Idle.Face(Expression.Puzzled).For("wife"),
                Motions.Idle.Face(Expression.Puzzled).For("mother")
            )
            .Plays(
                "wife",
                Motions.Laugh.For("wife"),
                Motions.Idle.Face(Expression.Happy).For("mother"),
                Motions.Idle.Face(Expression.Happy).For("boy")
            )
            .Plays(
                "mother",
                Motions.Proud.Face(Expression.Laugh).For("mother"),
                Motions.Idle.Face(Expression.Shy).For("wife"),
                Motions.Idle.Face(Expression.Happy).For("boy")
            )
            .Plays(
                "boy",
                Motions.Cheer.For("boy"),
                Motions.Idle.Face(Expression.Laugh).For("wife"),
                Motions.Idle.Face(Expression.Content).For("mother")
            )
            .Plays("drop1", All(Motions.Fall))
            .Plays("idle_drop1", All(Motions.Dizzy))
            .Plays("drop2", All(Motions.Shocked.Face(Expression.Scared).Travel(0, -60)))
            .Plays("idle_drop2", All(Motions.Scared.At(0, -60)))
            .Plays("end", All(Motions.Cheer));

    /// <summary>The same motion for all three.</summary>
    private static Motion[] All(Motion motion) => [.. new[] { "wife", "mother", "boy" }.Select(motion.For)];

    /// <summary>
    /// What is left once her layers are off: the black bob shows when the wig goes, the plain shoes
    /// when the clogs do. The with expression copies Cast.Mum, so the mother in the kitchen keeps
    /// her own looks.
    /// </summary>
    private static readonly Person Wife = Cast.Mum with
    {
        SkinTone = SkinTones.Olive,
        Hair = Hair.Bob.In(HairColors.Black),
        Clothes = Clothes.Dress.In(Color.Hex(0xef8f6c)),
        Shoes = Shoes.Plain.In(Color.Hex(0x3b3a4a)),
    };

    /// <summary>
    /// Shares the wife's skin tone, so change both together to keep the likeness. Hair is not set
    /// here, so what appears under the curlers comes from Cast.Granny.
    /// </summary>
    private static readonly Person Mother = Cast.Granny with
    {
        SkinTone = SkinTones.Olive,
        Clothes = Clothes.Cardigan.In(Color.Hex(0x8fd8c0), Color.Hex(0xfff2b8)),
    };
}
