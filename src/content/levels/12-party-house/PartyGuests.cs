/*
 * Gathers the whole cast of the party level: the guests to be found in the rooms, the three in the
 * wardrobe, the courier, and Granny herself. The template conceals each group in its turn, and the
 * photo draws everyone through All. Static fields are set from top to bottom, so Props, the
 * colours and the shared motions have to stay above the fields that use them.
 */
using static Tozzle.Content.SkinTones;

namespace Tozzle.Content;

/// <summary>Granny, and the seventeen who came to surprise her and hid too well.</summary>
internal static partial class PartyGuests
{
    public static readonly Illustration Props = Illustration.Load("levels/12-party-house/props.svg");

    public static readonly Person Granny = Cast.Granny with
    {
        Hair = Hair.Curls.In(HairColors.White),
        Hat = Hat.Crown,
    };

    private static readonly Color Fur = Color.Hex(0xc98f5a);
    private static readonly Color Night = Color.Hex(0x57506a);
    private static readonly Motion Stiff = Motion.Pose.Arm(Side.Both, 2, 0);
    private static readonly Motion Giggling = Motions.Laugh.Speed(0.7f);

    /// <summary>
    /// The first twin as she stands; the second is a copy with another dress and hat. Has to stay
    /// above InWardrobe, whose initialiser reads it.
    /// </summary>
    private static readonly Person Twin = Guest(
        Build.Child,
        Deep,
        Hair.Pigtails,
        Clothes.Dress.In(Palette.Pink),
        Palette.Green
    ) with
    {
        HasLashes = true,
    };

    /// <summary>Those who can be found from the start, in a walk round the house from the parlour.</summary>
    public static readonly Hider[] InSight = [.. WestSide, .. Upstairs, .. EastSide];

    public static readonly Hider[] InWardrobe =
    [
        new("first-twin", Twin) { Hiding = Giggling },
        new(
            "second-twin",
            Twin with
            {
                Clothes = Clothes.Dress.In(Palette.Mint),
                Hat = Hat.PartyHat.In(Palette.Red),
            }
        )
        {
            Hiding = Poses.HandToChin.Face(Expression.Wink),
        },
        new(
            "wardrobe-boy",
            Guest(Build.Child, Fair, Hair.Curls, Clothes.Jumper, Palette.Blue) with
            {
                Glasses = Glasses.Square,
            }
        )
        {
            Hiding = Poses.Shrugging.Face(Expression.Shy),
        },
    ];

    public static readonly Hider Courier = new(
        "courier",
        Guest(Build.Average, Brown, Hair.Ponytail, Clothes.Jacket.In(Palette.Pink), Palette.Mint) with
        {
            HasLashes = true,
            InRightHand = Props.Part("carried-cake"),
        }
    )
    {
        // Found keeps the holding pose under the laugh, because the cake is still in her hand.
        Hiding = Poses.Holding.Face(Expression.Happy),
        Found = Motions.Laugh.With(Poses.Holding),
    };

    /// <summary>
    /// Builds a new list on each read: 13 in sight, 3 in the wardrobe and the courier make 17. The
    /// photo counts by this order, so the courier has index 16. Granny is not in it.
    /// </summary>
    public static IEnumerable<Hider> All => [.. InSight, .. InWardrobe, Courier];

    private static Hat Disguise(string id) => new(Props, id);

    /// <summary>
    /// A null paperHat leaves the guest bareheaded. Those in disguise leave it out and set Hat in
    /// their with expression, which would replace a paper hat anyway.
    /// </summary>
    private static Person Guest(
        Build build,
        Color skin,
        Hair hair,
        Clothes clothes,
        Color? paperHat = null
    ) =>
        new()
        {
            Build = build,
            SkinTone = skin,
            Hair = hair,
            Clothes = clothes,
            Hat = paperHat is { } color ? Hat.PartyHat.In(color, Palette.Paper) : null,
        };
}
