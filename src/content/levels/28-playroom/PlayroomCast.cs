/*
 * Describes how each person in the playroom looks, leaving movement and gift props to
 * PlayroomActors. Each member builds a new Person when asked, and those with a part from the
 * drawing take the illustration as an argument. Sizes keep the generations apart: children run
 * from 0.4 to 0.48, adults from 0.6 to 0.7. What a hand holds here must leave room for the prop
 * PlayroomActors puts in the same grip.
 */
namespace Tozzle.Content;

/// <summary>The mother of the birthday boy, six guests who will not go home, and the twins' mum and dad.</summary>
internal static class PlayroomCast
{
    /// <summary>
    /// The bin bag fills her right hand, so her waiting gesture in PlayroomActors uses the left
    /// arm.
    /// </summary>
    public static Person Hostess(Illustration art) =>
        new()
        {
            Build = new Build(Size: 0.7f),
            SkinTone = SkinTones.Olive,
            Hair = Hair.Bun.In(HairColors.Auburn),
            Marking = Marking.Smudges,
            HasLashes = true,
            Clothes = Clothes.Apron.In(Color.Hex(0x7fa8f0)),
            Shoes = Shoes.Slippers.In(Palette.Pink),
            InRightHand = art.Part("bin-bag"),
            Face = Expression.Worried,
        };

    /// <summary>The twins are alike but for their colours, so it matters little which of them goes first.</summary>
    public static Person Twin(Illustration art, Color shirt, Color hat) =>
        new()
        {
            Build = Build.Child with { Size = 0.44f },
            SkinTone = SkinTones.Tan,
            Hair = Hair.Bowl.In(HairColors.Black),
            Hat = Hat.PartyHat.In(hat),
            Clothes = Clothes.StarTee.In(shirt, Palette.Yellow),
            Trousers = Trousers.Shorts.In(Palette.Navy),
            Shoes = Shoes.Trainers,
            InRightHand = art.Part("pillow"),
            Face = Expression.Laugh,
        };

    /// <summary>
    /// His right hand is left empty for the homework, which PlayroomActors hangs there hidden until
    /// he gets it.
    /// </summary>
    public static Person Swot =>
        new()
        {
            Build = Build.Child with { Size = 0.47f },
            SkinTone = SkinTones.Pale,
            Hair = Hair.Parted.In(HairColors.Blond),
            Glasses = Glasses.Round,
            Clothes = Clothes.Shirt.In(Palette.Cream),
            Trousers = Trousers.Long.In(Palette.Slate),
            Face = Expression.Sly,
        };

    /// <summary>
    /// The smallest guest, at 0.4. His right hand stays free for the balloons that carry him off.
    /// </summary>
    public static Person Tot =>
        new()
        {
            Build = Build.Toddler with { Size = 0.4f },
            SkinTone = SkinTones.Fair,
            Hair = Hair.Tuft.In(HairColors.Ginger),
            Marking = Marking.Freckles,
            Clothes = Clothes.Dungarees.In(Palette.Yellow, Palette.Red),
            Shoes = Shoes.Trainers,
            Face = Expression.InLove,
        };

    /// <summary>
    /// The helmet is a part of the drawing, hence the argument. The rocket hangs from the root of
    /// the figure rather than a hand, so nothing here has to make room for it.
    /// </summary>
    public static Person Astronaut(Illustration art) =>
        new()
        {
            Build = Build.Child with { Size = 0.46f },
            SkinTone = SkinTones.Deep,
            Hair = Hair.Crop.In(HairColors.Black),
            Hat = new Hat(art, "space-helmet"),
            Clothes = Clothes.Tracksuit.In(Color.White, Palette.Orange),
            Trousers = Trousers.Long.In(Color.Hex(0xdde3ee)),
            Shoes = Shoes.Boots.In(Palette.Orange),
            Face = Expression.Sad,
        };

    /// <summary>
    /// Wears the hoodie without its hood: PlayroomActors adds hood and strings as props, and the
    /// tablet goes in his empty right hand.
    /// </summary>
    public static Person Gamer =>
        new()
        {
            Build = Build.Child with { Size = 0.48f },
            SkinTone = SkinTones.Brown,
            Hair = Hair.Spiky.In(HairColors.Black),
            Clothes = Clothes.Hoodie.In(Color.Hex(0x35b0a5)),
            Trousers = Trousers.Long.In(Palette.Navy),
            Shoes = Shoes.Trainers,
            Face = Expression.Bored,
        };

    /// <summary>
    /// The handbag is on the left because the keys appear in her right hand when she is fetched.
    /// </summary>
    public static Person Mum(Illustration art) =>
        new()
        {
            Build = new Build(Size: 0.6f),
            SkinTone = SkinTones.Tan,
            Hair = Hair.Waves.In(HairColors.Black),
            HasLashes = true,
            Clothes = Clothes.Dress.In(Palette.Red, Palette.Yellow),
            Shoes = Shoes.Heels.In(Palette.Red),
            InLeftHand = art.Part("handbag"),
        };

    /// <summary>
    /// Needs nothing from the drawing, so he takes no illustration. The party hat is part of his
    /// look and stays on both asleep and awake.
    /// </summary>
    public static Person Dad =>
        new()
        {
            Build = Build.Tall with { Size = 0.64f },
            SkinTone = SkinTones.Tan,
            Hair = Hair.Crop.In(HairColors.Black),
            Beard = Beard.Stubble,
            Hat = Hat.PartyHat.In(Palette.Sky),
            Clothes = Clothes.Shirt.In(Palette.Mint),
        };
}
