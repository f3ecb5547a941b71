using static Tozzle.Content.Palette;

namespace Tozzle.Content;

// On the dry sand.
internal static partial class Bathers
{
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
        ];

    private static Extra[] FrontRow =>
        [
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
}
