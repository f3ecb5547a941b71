/*
 * Holds what the kitchen level works on: skeletons, draggable items, before-and-after objects and
 * slot names. The references start as null behind null!, which only quiets the compiler, so they
 * must be filled before InitLevel binds the slots and React shows or hides things.
 */
namespace Tozzle;

// What the template supplies.
public sealed partial class Level_13
{
    internal SkeletonAnimation cookerAnimation = null!,
        fridgeAnimation = null!,
        potAnimaton = null!;
    internal ItemTargetDrag riceItem = null!,
        breadItem = null!,
        butterItem = null!,
        eggItem = null!,
        soupItem = null!;
    internal List<ItemTargetDrag> ItemTargetDragInSpineAnimList = [];

    internal SceneObject riceJarLid = null!,
        riceBefore = null!,
        riceAfter = null!;
    internal SceneObject eggBefore = null!,
        eggAfter = null!,
        fire1 = null!,
        fire2 = null!;
    internal SceneObject breadBefore = null!,
        breadAfter = null!,
        butter = null!,
        knife = null!;
    internal SceneObject vegetableBefore = null!,
        vegetableAfter = null!,
        soupAfter = null!;
    internal SceneObject room1 = null!,
        room2 = null!;
    internal SpriteRenderer whiteSpriteRenderer = null!;
    internal string endKeyLocalize = "";

    /// <summary>
    /// InitLevel pairs these names with skeletons: rice with the cooker, soup with the pot, the
    /// other three with the fridge.
    /// </summary>
    internal string riceSlotName = "rice";
    internal string breadSlotName = "banh_mi";
    internal string butterSlotName = "bo_2";
    internal string eggSlotName = "trung_2";
    internal string soupSlotName = "canh_trong_noi";
}
