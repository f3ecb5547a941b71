/*
 * Lists the bathers in the water, the first row that All joins. Four of the five set Sunk, each to
 * a depth of their own, while the surfer leaves it at the default. People come from Bather, and
 * two hats come from the pirates' props.
 */
using static Tozzle.Content.Palette;

namespace Tozzle.Content;

// In the water.
internal static partial class Bathers
{
    private static Extra[] InTheWater =>
        [
            new(
                "surfer",
                Bather(Build.Elder, SkinTones.Fair, Hair.Bun, Clothes.Stripes.In(Purple)) with
                {
                    Glasses = Glasses.Dark,
                },
                Poses.Shrugging.Leg(Side.Both, 22, -16).Face(Expression.Laugh)
            )
            {
                // Leg is applied to both sides at once, on top of the shrugging pose, and the
                // laugh replaces whatever face that pose had.
                Rocks = 6,
            },
            new(
                "swimmer",
                Bather(Build.Average, SkinTones.Brown, Hair.Bald, Clothes.Vest.In(Yellow)) with
                {
                    Hat = BathingCap.In(Red),
                    HasLashes = true,
                },
                Motions.Wave
            )
            {
                Sunk = 300,
            },
            new(
                "prankster",
                Bather(Build.Child, SkinTones.Fair, Hair.Crop, Clothes.Vest) with
                {
                    Hat = new Hat(Pirates.Props, "shark-fin"),
                },
                Motion.Pose.Face(Expression.Wicked)
            )
            {
                // The fin is drawn from Pirates.Props, so it must remain a part of that drawing
                // although no pirate wears it.
                Sunk = 270,
            },
            new(
                "fleeing-bather",
                Bather(Build.Burly, SkinTones.Tan, Hair.Quiff, Clothes.Vest.In(Green)),
                Motions.Flail
            )
            {
                Sunk = 290,
                Rocks = 5,
            },
            new(
                "floater",
                Bather(Build.Stout, SkinTones.Deep, Hair.Bob, Clothes.Dress.In(Mint)) with
                {
                    Hat = Hat.SunHat,
                    Glasses = Glasses.Dark,
                },
                Poses.ThumbUp
            )
            {
                // Rocks is 0 here but 5 for the fleeing bather, though both are sunk: the two
                // values are set independently of each other.
                Sunk = 240,
                Rocks = 0,
            },
        ];
}
