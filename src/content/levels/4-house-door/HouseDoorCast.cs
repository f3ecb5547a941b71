/*
 * Holds the looks of six people, apart from their movements, for HouseDoorLanding and
 * HouseDoorThieves to turn into actors. Those classes use "with" to make changed copies, such as
 * another face or a smear of icing, and leave these values alone. A change to the wife shows both
 * on the landing and in the scuffle, and one to the husband or the visitor shows in all three of
 * their scenes.
 */
namespace Tozzle.Content;

/// <summary>Who is who on the landing.</summary>
internal static class HouseDoorCast
{
    /// <summary>
    /// Her face is part of the person and not of a motion, so the "fooled" skin can replace it in a
    /// copy.
    /// </summary>
    public static readonly Person Wife = new()
    {
        SkinTone = SkinTones.Olive,
        Hair = Hair.Bob.In(HairColors.Black),
        Hat = Hat.Bow.In(Palette.Yellow),
        Clothes = Clothes.Dress.In(Palette.Purple, Palette.Yellow),
        Shoes = Shoes.Heels.In(Palette.Yellow),
        HasLashes = true,
        Face = Expression.Wicked with { Mouth = "laugh", Sign = "alarm" },
    };
    public static readonly Person Husband = new()
    {
        Build = Build.Slim,
        Hair = Hair.Parted.In(HairColors.Ginger),
        Clothes = Clothes.Jumper.In(Palette.Blue),
    };
    public static readonly Person Visitor = new()
    {
        Build = Build.Stout,
        SkinTone = SkinTones.Pale,
        Hair = Hair.Crop.In(HairColors.Brown),
        Hat = Hat.TopHat,
        Beard = Beard.Handlebar.In(HairColors.Brown),
        Clothes = Clothes.Suit.In(Palette.Green, Palette.Yellow),
        Trousers = Trousers.Long.In(Palette.Slate),
    };
    public static readonly Person Lookout = new()
    {
        Build = Build.Toddler with { Size = 0.6f },
        SkinTone = SkinTones.Tan,
        Hair = Hair.Bowl,
        Hat = Hat.PeakedCap.In(Palette.Red, Palette.Yellow),
        Marking = Marking.Freckles,
        Clothes = Clothes.Dungarees,
        Trousers = Trousers.Shorts.In(Palette.Blue),
        Shoes = Shoes.Boots.In(Palette.Yellow),
    };
    public static readonly Person Granny = Cast.Granny with
    {
        SkinTone = SkinTones.Olive,
        Clothes = Clothes.Cardigan.In(Palette.Red, Palette.Pink),
    };
    public static readonly Person Grandpa = Cast.Grandpa with
    {
        Build = Build.Tall,
        Hat = Hat.PartyHat,
        Clothes = Clothes.Jacket.In(Palette.Navy),
    };
}
