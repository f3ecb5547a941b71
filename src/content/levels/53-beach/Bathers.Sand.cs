/*
 * Lists the bathers in the middle of the sand, the third row that All joins. The people all come
 * from Bather, with hats, glasses and things in the hand added by "with". Two of them wear
 * SpottedHat from the pirates' own drawing, which makes them easy to mistake for crew.
 */
using static Tozzle.Content.Palette;

namespace Tozzle.Content;

// In the middle of the sand.
internal static partial class Bathers
{
    /// <summary>
    /// Builds a new array at each read, so code that needs these same entries again should go
    /// through All, which reads the row once and keeps it.
    /// </summary>
    private static Extra[] MiddleRow =>
        [
            new(
                "customer",
                Bather(Build.Average, SkinTones.Olive, Hair.Bob, Clothes.Dress.In(Blue)) with
                {
                    Hat = SpottedHat,
                    HasLashes = true,
                    InRightHand = Held("cone"),
                },
                Poses.Holding.Face(Expression.Amazed)
            ),
            new(
                "unlucky-child",
                Bather(Build.Child, SkinTones.Tan, Hair.Bowl, Clothes.StarTee) with
                {
                    InRightHand = Held("empty-cone"),
                },
                Poses.Holding.Face(Expression.Crying)
            ),
            new(
                "builder",
                Bather(Build.Child, SkinTones.Brown, Hair.Crop, Clothes.Dungarees) with
                {
                    Hat = Hat.Helmet,
                    InRightHand = Held("toy-spade"),
                },
                Motions.Work
            )
            {
                Rocks = 4,
            },
            new(
                "queen",
                Bather(Build.Child, SkinTones.Pale, Hair.Plaits, Clothes.Dress.In(Purple)) with
                {
                    Hat = Hat.Crown,
                    HasLashes = true,
                },
                Motions.Point
            ),
            new(
                "knitter",
                Bather(Build.Elder, SkinTones.Deep, Hair.Bob.In(HairColors.Grey), Clothes.Cardigan) with
                {
                    Hat = SpottedHat,
                    Glasses = Glasses.Round,
                },
                Motions.Sit.Look(1).Face(Expression.InLove)
            )
            {
                // The two who sit in this row, the knitter and the dozer, both set Rocks to 0;
                // leaving it out would give them the default instead.
                Rocks = 0,
            },
            new(
                "dozer",
                Bather(Build.Stout, Color.Hex(0xff9c8a), Hair.Balding, Clothes.Stripes.In(Slate)) with
                {
                    Beard = Beard.Moustache,
                },
                Motions.Sleep.Seated()
            )
            {
                // His slate stripes are the very top that Pirate gives the crew, so he is a decoy:
                // no bandana or eye patch is what tells him apart. His skin is a colour of his
                // own, not one of SkinTones.
                Rocks = 0,
            },
        ];
}
