/*
 * Lists the bathers nearest the viewer, as one of the four rows that All joins together. Each
 * entry pairs an id with a person and a motion; most people come from Bather, and a "with" block
 * then adds to or replaces what it chose. The baby starts from Cast.Baby instead, so Bather's
 * shorts and bare feet are not applied to it.
 */
using static Tozzle.Content.Palette;

namespace Tozzle.Content;

// At the foot of the picture.
internal static partial class Bathers
{
    /// <summary>
    /// A property and not a field: it is worked out when All reads it, by which time TreePose and
    /// BathingCap are set. Static fields spread over the files of a partial class have no fixed
    /// order between files, so a field here could read them too early. The order within the row
    /// carries over into All.
    /// </summary>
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
                // He shares TreePose with the other two, but a scared face replaces the content
                // one built into it, and he alone of the three sets Rocks; the others keep the
                // default.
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
