using static Tozzle.Content.Palette;

namespace Tozzle.Content;

/// <summary>The honest crowd on the beach, some of whom look a little like pirates.</summary>
internal static class Bathers
{
    private static readonly Hat BathingCap = new(Pirates.Props, "bathing-cap");
    private static readonly Hat SpottedHat = new(Pirates.Props, "spotted-hat");
    private static readonly Motion TreePose = Poses.ArmsUp.Leg(Side.Right, 70, -130).Face(Expression.Content);

    public static readonly Extra[] All =
    [
        // In the water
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
        // The back row
        new(
            "lifeguard",
            Bather(Build.Average, SkinTones.Tan, Hair.Crop.In(HairColors.Blond), Clothes.Vest.In(Yellow)) with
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
        // The middle row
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
            Rocks = 0,
        },
        // The front row
        new(
            "yoga-teacher",
            Bather(Build.Slim, SkinTones.Brown, Hair.Bun.In(HairColors.Black), Clothes.Vest.In(Mint)) with
            {
                HasLashes = true,
            },
            TreePose
        ),
        new(
            "yoga-pupil",
            Bather(Build.Elder, SkinTones.Fair, Hair.Balding, Clothes.Tee.In(Orange)) with
            {
                Beard = Beard.Long.In(HairColors.White),
                Hat = Hat.Headband,
            },
            TreePose
        ),
        new(
            "yoga-beginner",
            Bather(Build.Burly, SkinTones.Olive, Hair.Tousled, Clothes.Stripes.In(Red)) with
            {
                Beard = Beard.Full,
            },
            TreePose.Face(Expression.Scared)
        )
        {
            Rocks = 9,
        },
        new(
            "burier",
            Bather(Build.Child, SkinTones.Deep, Hair.Pigtails, Clothes.Dress.In(Green)) with
            {
                Hat = Hat.Bow.In(Red),
                InRightHand = Held("toy-spade"),
            },
            Poses.Holding.Face(Expression.Wicked)
        ),
        new(
            "treasure-hunter",
            Bather(Build.Tall, SkinTones.Pale, Hair.Crop, Clothes.Shirt.In(Green)) with
            {
                Hat = Hat.Fedora,
                Glasses = Glasses.Square,
                InRightHand = Held("metal-detector"),
            },
            Motion.Pose.Arm(Side.Right, 30, 20).Look(1, -1).Face(Expression.Puzzled)
        ),
        new(
            "photographer",
            Bather(Build.Average, SkinTones.Tan, Hair.Waves, Clothes.Tee.In(Purple)) with
            {
                HasLashes = true,
                InRightHand = Held("camera"),
            },
            Poses.Holding.Look(1).Face(Expression.Wink)
        ),
        new(
            "strongman",
            Bather(Build.Average, SkinTones.Brown, Hair.Tuft, Clothes.Tee),
            Motion.Pose.Face(Expression.Laugh)
        )
        {
            Sunk = 350,
            Rocks = 0,
        },
        new(
            "picnicker",
            Bather(Build.Average, SkinTones.Fair, Hair.Bob, Clothes.Jumper.In(Mint)) with
            {
                Hat = Hat.Headscarf.In(Purple),
                Trousers = Trousers.Long,
            },
            Motions.Angry
        ),
        new("baby", Cast.Baby with { Hat = BathingCap.In(Yellow) }, Motions.Laugh),
    ];

    private static Sprite Held(string id) => Pirates.Props.Part(id);

    private static Person Bather(Build build, Color skin, Hair hair, Clothes clothes) =>
        new()
        {
            Build = build,
            SkinTone = skin,
            Hair = hair,
            Clothes = clothes,
            Trousers = Trousers.Shorts.In(Color.Lerp(clothes.Color, Navy, 0.5f)),
            Shoes = Shoes.Bare,
        };
}
