/*
 * Holds the fixed data of the six picks: the right sides, the skins for both rooms and the hint
 * keys. The tables are tied together by position, since the step index is used as an array index
 * and cast to enum values for lookups. Adding or moving a step therefore means changing all of
 * them alike.
 */
using static Tozzle.LeftOrRightItemType;
using static Tozzle.LeftOrRightType;

namespace Tozzle;

// The answers, and the skins and hints of each step.
public sealed partial class Level_7
{
    private const string SkinAnim_NuRoom1_Body = "Body/Body";
    private const string SkinAnim_NuRoom1_FaceDefault = "Face/face1";

    /// <summary>
    /// Its length also sets how many picks there are and the size of SkinChooseArray.
    /// </summary>
    internal static readonly LeftOrRightType[] CorrectAnswerSteps = [Right, Left, Left, Left, Right, Left];

    /// <summary>The shoes and the accessory are worn only in the second room.</summary>
    internal static readonly Dictionary<(LeftOrRightItemType, LeftOrRightType), string> SkinLeftOrRightDict =
        new()
        {
            [(Hair, Left)] = "Hair/hair2",
            [(Hair, Right)] = "Hair/hair1",
            [(Outfit, Left)] = "Outfit/outfit2",
            [(Outfit, Right)] = "Outfit/outfit1",
            [(Decore, Left)] = "Decor/decor1",
            [(Decore, Right)] = "Decor/decor2",
            [(Fade, Left)] = "Face/face3",
            [(Fade, Right)] = "Face/face2",
        };

    /// <summary>
    /// Side is the picked id as it was stored, so only 0 and 1 can be looked up. Another id would
    /// throw when the second room is dressed.
    /// </summary>
    internal static readonly Dictionary<(int Step, int Side), string> SkinNameGirl2Dict = new()
    {
        [(0, 0)] = "Hair2",
        [(0, 1)] = "Hair1",
        [(1, 0)] = "Outfit2",
        [(1, 1)] = "Outfit1",
        [(2, 0)] = "Decor1",
        [(2, 1)] = "Decor2",
        [(3, 0)] = "Face3",
        [(3, 1)] = "Face2",
        [(4, 0)] = "Shoes1",
        [(4, 1)] = "Shoes2",
        [(5, 0)] = "Item1",
        [(5, 1)] = "Item2",
    };

    /// <summary>
    /// Entry 0 is worn between picks and entry n + 1 shows the options of step n, so six steps need
    /// seven entries.
    /// </summary>
    private static readonly string[] Skin_Anim_NamRoom1 =
    [
        "default",
        "phase1",
        "phase2",
        "phase3",
        "phase4",
        "phase5",
        "phase6",
    ];

    private static readonly Dictionary<Test, string> KeyLocalize_HintDict = new()
    {
        [Test.Hair] = "s_hint_7_1",
        [Test.Outfit] = "s_hint_7_2",
        [Test.Decor] = "s_hint_7_3",
        [Test.Face] = "s_hint_7_4",
        [Test.Shoes] = "s_hint_7_5",
        [Test.Item] = "s_hint_7_6",
    };

    /// <summary>
    /// HP comes first and so is the default, which is how a run without a wrong pick ends happily
    /// with nothing assigned.
    /// </summary>
    internal enum EndingType
    {
        /// <summary>All six picks are right.</summary>
        HP,

        /// <summary>The last pick is right, but an earlier one was not.</summary>
        BE1,

        /// <summary>The last pick is wrong.</summary>
        BE2,
    }

    /// <summary>
    /// The order must match the steps, because a step number is cast to this type to find its hint.
    /// </summary>
    private enum Test
    {
        Hair,
        Outfit,
        Decor,
        Face,
        Shoes,
        Item,
    }
}
