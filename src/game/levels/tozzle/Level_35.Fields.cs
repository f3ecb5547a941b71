/*
 * Holds the state the chase runs on: the scene references and slot names its methods read, and the
 * values its callbacks change. Each prop that lands can raise currentSpeed for the display and
 * currentActive for the judge.
 */
using Dravik;
using Tozzle;

// What the template supplies.
public sealed partial class Level_35
{
    internal ItemTargetDrag jackFruit = null!;
    internal SkeletonAnimation womanAnimation = null!,
        manAnimation = null!,
        killerAnimation = null!,
        oilAnimation = null!;

    internal string sausageSlotName = "sausage",
        oil1SlotName = "oil-can",
        oil2SlotName = "oil-shine",
        braceletSlotName = "bracelet",
        rocket1SlotName = "rocket",
        jackFruitSlotName = "jackfruit",
        fartSlotName = "fart";
    /// <summary>
    /// Two lists are used in part: a drag clears the first two of hairRollerSlotName and the first
    /// of shoes2SlotName.
    /// </summary>
    internal List<string> hairRollerSlotName = [],
        rocket2SlotName = [],
        vestSlotName = [],
        shoes1SlotName = [],
        shoes2SlotName = [];

    /// <summary>Emptied at the start. The endings show the first of hers, and the first two of his.</summary>
    internal List<string> womanNullSlotName = [],
        manNullSlotName = [];

    internal SceneObject increasePos = null!;
    internal List<ItemTargetDrag> ItemTargetDragInSpineAnimList = [];
    internal AnimTargetDrag womanDrag = null!;
    internal ScrollingMaterial bgScroll = null!;
    internal BoxCollider blockRay = null!;
    internal SceneObject killerSpeech = null!;
    internal Image progressImage = null!;
    internal Label speedText = null!;

    /// <summary>
    /// This flag and shoesActive drop to false as props 3 and 8 land, and the pair picks her
    /// animation if she is caught.
    /// </summary>
    internal bool hairRollerActive = true;
    internal bool shoesActive = true;
    /// <summary>
    /// The vest takes one off just before the judge adds one, so it leaves this unchanged.
    /// </summary>
    internal int currentActive;
    /// <summary>
    /// Six boosts of 10 and two of 15 add 90 to this 10, giving the 100 that fills the bar.
    /// </summary>
    internal int currentSpeed = 10;
}
