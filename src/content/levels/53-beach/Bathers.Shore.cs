using static Tozzle.Content.Palette;

namespace Tozzle.Content;

// In the water and along its edge.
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
                Sunk = 240,
                Rocks = 0,
            },
        ];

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
                Rocks = 0,
            },
        ];
}
