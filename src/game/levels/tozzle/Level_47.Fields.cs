/*
 * Holds the scene objects, animation names, slot names and text keys that the level's logic works
 * on. The groups follow the story: scene1, then scene2, then scene3 for the winning end. InitLevel
 * already reads the drag list, the friend's slots and the first speech, so these must be filled
 * before it runs.
 */
using Tozzle;

// What the template supplies.
public sealed partial class Level_47
{
    /// <summary>
    /// Switched on while she works and while the boy grabs. Each path that lets play go on has to
    /// switch it off again.
    /// </summary>
    internal BoxCollider blockRaycast = null!;
    internal SpriteRenderer blackImage = null!;
    /// <summary>
    /// InitLevel gives each of these a start and a miss callback. For ids 0 and 6 the picture in
    /// the Spine slot is cleared when the drag starts and shown again on a miss.
    /// </summary>
    internal List<ItemTargetDrag> itemTargetDragInSpineAnimList = [];

    // Her room, and the console
    internal SceneObject scene1 = null!;
    internal SkeletonAnimation girlScene1Animation = null!;
    internal string ps5Attachment = "console";
    internal SceneObject ps5InRecycleBin = null!;
    internal SceneObject girlSpeech = null!,
        boySpeech = null!,
        girlFriendSpeech = null!;
    internal Label girlSpeechText = null!;
    internal string girlKeySpeech1 = "",
        girlKeySpeech2 = "";

    // Her flat, and a life
    internal SceneObject scene2 = null!;
    internal SkeletonAnimation girlAnimation = null!;
    internal string idleAnim = "idle",
        dishwasherAnim = "dishes",
        laborAnim = "building",
        workerAnim = "factory",
        studentAnim = "study",
        officeStaffAnim = "office";
    /// <summary>
    /// Where pay jumps out, both the single notes and the four of the office.
    /// </summary>
    internal SceneObject girlSpawnPos = null!;

    internal SkeletonAnimation boyAnimation = null!;
    internal string boyIdle = "idle",
        boyAttackAnim = "grab",
        boyAttackedAnim = "bopped";
    internal SceneObject boySpeechS2 = null!;
    internal SceneObject posAttacked = null!;

    internal SkeletonAnimation girlFriendAnimation = null!;
    internal string girlFriendAttackAnim = "bop";
    internal string oldDress = "old-dress",
        newDress = "new-dress",
        newShoes = "new-shoes",
        newCrown = "new-crown";
    internal string dressKey = "",
        shoesKey = "",
        crownKey = "";
    internal SceneObject girlFriendSpeechS2 = null!;

    internal SkeletonAnimation mouseAnimation = null!;
    /// <summary>
    /// The idle name is also the fallback in Guard when the mouse has no current animation.
    /// </summary>
    internal string mouseIdleAnim = "idle",
        mouseAttackAnim = "attack",
        mouseTakeAnim = "fetch",
        mouseIdle2Anim = "offer";
    internal string bagInMouseAttachment = "bag";
    /// <summary>
    /// Enabled only when the fetch animation completes, so the bag cannot be taken before the mouse
    /// holds it out.
    /// </summary>
    internal BoxCollider bagCollider = null!;
    internal SceneObject newMouseHouse = null!;

    internal SceneObject oldChair = null!,
        newChair = null!,
        oldBed = null!,
        newBed = null!,
        oldBike = null!,
        newBike = null!,
        oldWall = null!,
        newWall = null!,
        oldFloor = null!,
        newFloor = null!,
        oldWindow = null!,
        newWindow = null!;

    internal SceneObject money1 = null!,
        money2 = null!,
        money3 = null!;
    internal List<SceneObject> money4 = [];
    internal string officeKey = "";

    // The party
    internal SceneObject scene3 = null!,
        scene3Speech = null!;
}
