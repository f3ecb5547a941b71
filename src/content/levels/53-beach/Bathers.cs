/*
 * Joins the four rows of honest bathers into one list for BeachTemplate, and holds the hats, the
 * pose and the helpers that the rows share.
 */
using static Tozzle.Content.Palette;

namespace Tozzle.Content;

/// <summary>The honest crowd on the beach, some of whom look a little like pirates.</summary>
internal static partial class Bathers
{
    private static readonly Hat BathingCap = new(Pirates.Props, "bathing-cap");
    private static readonly Hat SpottedHat = new(Pirates.Props, "spotted-hat");
    private static readonly Motion TreePose = Poses.ArmsUp.Leg(Side.Right, 70, -130).Face(Expression.Content);

    /// <summary>
    /// Must stay below the fields above: static fields are set from top to bottom, and the rows
    /// read those hats and TreePose as this line runs.
    /// </summary>
    public static readonly Extra[] All = [.. InTheWater, .. BackRow, .. MiddleRow, .. FrontRow];

    private static Sprite Held(string id) => Pirates.Props.Part(id);

    /// <summary>
    /// Shorts are mixed halfway between the top's colour and navy, so they follow the top unless
    /// "with" replaces them, as it does for the picnicker.
    /// </summary>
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
