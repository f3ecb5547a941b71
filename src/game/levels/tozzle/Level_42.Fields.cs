/*
 * Holds what the mother's story needs for its three scenes, which are shown one after another. The
 * home and street fields serve rows 0 to 3, and the room fields serve the rows from 4 up.
 * blockRaycast and the money objects are shared by the jobs and the floor payout.
 */
using Tozzle;

// What the template supplies.
public sealed partial class Level_42
{
    internal SceneObject scene1 = null!,
        scene2 = null!,
        scene3 = null!;
    internal SpriteRenderer blackImage = null!;
    internal SceneObject textInBlack = null!;
    internal BoxCollider blockRaycast = null!;

    // The family home
    internal BoxCollider leftButton = null!,
        rightButton = null!;
    internal SceneObject leftGO = null!,
        rightGO = null!;
    internal SkeletonAnimation girlAnimationScene1 = null!,
        boyAnimationScene1 = null!;
    internal SceneObject girlSpeech1 = null!,
        boySpeech1 = null!,
        motherSpeech = null!;
    internal Label motherSpeechText = null!;
    /// <summary>
    /// Chosen by the order of asking, not by the child: helpKey1 for the first, helpKey2 for the
    /// second.
    /// </summary>
    internal string helpKey1 = "",
        helpKey2 = "";

    // The street
    internal AnimTargetDrag motherAnimDrag = null!,
        motherAnimDrag2 = null!;
    internal SceneObject sonPos = null!,
        girlPos = null!;
    internal BoxCollider sonBox = null!,
        girlBox = null!;
    internal SceneObject sonSpeech = null!,
        girlSpeech = null!,
        momSpeech = null!;
    /// <summary>
    /// Cleared at the start on three skeletons, both street mothers and the one in her room.
    /// </summary>
    internal List<string> motherFirstNullAttachment = [];

    // Her own room
    internal SkeletonAnimation motherAnimation = null!,
        dogAnimation = null!;
    internal SceneObject motherSpeechScene3 = null!;
    internal SceneObject legMotherTrigger = null!,
        endMotherTrigger = null!,
        jobTrigger = null!,
        prostheticLeg = null!;
    internal SceneObject oldHammer = null!,
        newHammer = null!,
        crackInFloor = null!;
    internal SceneObject oldWall = null!,
        newWall = null!,
        oldTable = null!,
        newTable = null!,
        oldBed = null!,
        newBed = null!,
        oldFloor = null!,
        newFloor = null!;
    internal SceneObject motherSpawnPos = null!;
    /// <summary>
    /// Hidden while row 4 is being dragged and shown again on a miss.
    /// </summary>
    internal string stickAtt = "stick",
        oldLegAtt = "peg-leg",
        newLegAtt = "new-leg",
        dishWasherAtt = "apron",
        laborAtt = "hard-hat";
    internal string dishWasherKey = "",
        laborKey = "";

    internal SceneObject money1 = null!,
        money2 = null!;
    /// <summary>
    /// Each note adds one to moneyCount. The two jobs bring 2 and the purchases cost 7, so at least
    /// five notes are needed here.
    /// </summary>
    internal List<SceneObject> money3 = [];
    internal List<ItemTargetDrag> itemTargetDragInSpineAnimList = [];
}
