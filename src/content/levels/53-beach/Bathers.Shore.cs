/*
 * Lists the bathers along the water's edge, the second row that All joins, after those in the
 * water. Most are dressed by Bather, which derives the shorts from the colour of the top, so the
 * vests of one team also give its players matching shorts. The businessman is the exception and
 * starts from Cast.Boss.
 */
using static Tozzle.Content.Palette;

namespace Tozzle.Content;

// Along the water's edge.
internal static partial class Bathers
{
    /// <summary>
    /// The entries are made only when All asks for them, so this row may use the shared hats and
    /// poses of the class without regard to the order in which the files are compiled.
    /// </summary>
    private static Extra[] BackRow =>
        [
            new(
                "lifeguard",
                Bather(
                    Build.Average,
                    SkinTones.Tan,
                    Hair.Crop.In(HairColors.Blond),
                    Clothes.Vest.In(Yellow)
                ) with
                {
                    Hat = Hat.Cap,
                },
                Motions.Sleep.Seated()
            )
            {
                // Seated() puts the sleeping motion in a sitting position, and Rocks is 0 as for
                // the other sitter in this row, the businessman.
                Rocks = 0,
            },
            new(
                "bride",
                Bather(Build.Slim, SkinTones.Olive, Hair.Long, Clothes.Gown.In(Paper)) with
                {
                    Hat = Hat.Veil,
                    HasLashes = true,
                },
                Motions.Love
            ),
            new(
                "groom",
                Bather(Build.Average, SkinTones.Pale, Hair.Parted, Clothes.Suit) with
                {
                    Hat = Hat.TopHat,
                },
                Motions.Proud
            ),
            new(
                "server",
                Bather(Build.Teen, SkinTones.Deep, Hair.Afro, Clothes.Vest.In(Pink)),
                Poses.HandsOnHips.Face(Expression.Happy)
            ),
            new(
                "blocker",
                Bather(Build.Slim, SkinTones.Fair, Hair.Ponytail, Clothes.Vest.In(Pink)) with
                {
                    Hat = Hat.Headband,
                    HasLashes = true,
                },
                Motions.Cheer
            )
            {
                Rocks = 4,
            },
            new(
                "receiver",
                Bather(
                    Build.Average,
                    SkinTones.Brown,
                    Hair.Curls.In(HairColors.Black),
                    Clothes.Vest.In(Blue)
                ) with
                {
                    Hat = Hat.Headband,
                },
                Poses.ArmsUp.Face(Expression.Worried)
            )
            {
                // The same Rocks as the blocker, whom he faces in the other colour: pink for the
                // blocker, blue for him and the dazed player.
                Rocks = 4,
            },
            new(
                "dazed-player",
                Bather(Build.Stout, SkinTones.Pale, Hair.Spiky, Clothes.Vest.In(Blue)),
                Motions.Dizzy
            )
            {
                Rocks = 6,
            },
            new(
                "businessman",
                Cast.Boss with
                {
                    Trousers = Trousers.Shorts.In(Orange),
                    Shoes = Shoes.Bare,
                },
                Motions.Sit.Face(Expression.Grumpy)
            )
            {
                // Cast.Boss does not pass through Bather, so the shorts and bare feet are given by
                // hand; without them he would keep the trousers and shoes he has as a boss.
                Rocks = 0,
            },
        ];
}
