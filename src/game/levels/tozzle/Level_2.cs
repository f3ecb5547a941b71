/*
 * Sets up the rope rescue and answers each finished drag by its id. InitLevel prepares the
 * tutorial and ties some draggable things to slots drawn inside the skeletons. GetEndCallbackByID
 * then chains three steps for an id: the base class's own, ExtendRope for the rope, and React for
 * the scene around it. The ending runs from id 11, which offers the jump, to id 12, which drops
 * the figure and leads to Rescue.
 */
namespace Tozzle;

/// <summary>The rope rescue: whatever the neighbours lend lengthens the rope, two pieces to a storey.</summary>
public sealed partial class Level_2 : BaseLevel
{
    /// <summary>
    /// ExtendRope leaves the trigger zones switched on for this id; for the others it turns them
    /// off until a piece has been hung.
    /// </summary>
    private const int Cabinet = 10;
    private const int ToiletPaper = 13;

    internal SceneObject Object_Tut_1 = null!,
        Object_Tut_2 = null!;
    internal SkeletonAnimation Anim_main = null!,
        Anim_T4 = null!,
        Anim_T3 = null!,
        Anim_T2 = null!,
        Anim_T1_Tu = null!,
        Anim_CuaHoa = null!;
    internal SceneObject Object_ConMeo = null!,
        Object_Meo_T3 = null!,
        Object_T1_Khan = null!,
        Object_TapMain = null!;
    internal List<ItemTargetDrag> ItemTargetDragInSpineAnimList = [];

    internal string SlotName_T4_Ao = "ao_2";
    internal string SlotName_T4_Choi = "choi_2";
    internal string SlotName_T3_Meo_2 = "meo_2";
    internal string SlotName_T2_Toc_2 = "toc_2";
    internal string SlotName_T2_Chan_2 = "chan_2";

    public override void InitLevel()
    {
        base.InitLevel();
        Host?.TutorialController.InitLevel2(Object_Tut_1.Position, Object_Tut_2.Position);
        Host?.GameScene.HideBorderGroup();
        // The slot starts empty and is filled again by id 4, when the cat moves into this
        // skeleton.
        Anim_T3.ClearSlot(SlotName_T3_Meo_2);
        ItemTargetDragInSpineAnimList.BindSlots(id =>
            id switch
            {
                2 => (Anim_T4, SlotName_T4_Choi),
                3 => (Anim_T4, SlotName_T4_Ao),
                5 => (Anim_T3, SlotName_T3_Meo_2),
                6 => (Anim_T2, SlotName_T2_Toc_2),
                7 => (Anim_T2, SlotName_T2_Chan_2),
                _ => null,
            }
        );
    }

    public override Action GetEndCallbackByID(int id) =>
        base.GetEndCallbackByID(id) + (() => ExtendRope(id)) + (() => React(id));

    private void React(int id)
    {
        switch (id)
        {
            case 0 or 1:
                Utils.IxDebugLog($"end call back {id}", LogTag.LOG);
                Host?.TutorialController.EndDragTut();
                break;
            case 4:
                Object_ConMeo.Show();
                Object_Meo_T3.Hide();
                Anim_T3.ShowSlot(SlotName_T3_Meo_2);
                Anim_T3.SetAnimation("begin", loop: true);
                break;
            case 6:
                Anim_T2.SetAnimation("change2", loop: false);
                Anim_T2.AddAnimation("end", loop: false);
                break;
            case 7:
                Anim_T2.SetAnimation("change", loop: false);
                break;
            case Cabinet:
                Anim_T1_Tu.SetAnimation("change", loop: false);
                Anim_T1_Tu.AddAnimation("change", loop: false);
                DelayedCall(0.2f, Object_T1_Khan.Show).Unscaled();
                break;
            case 11:
                // The jump is offered only when the door's clip has ended, not when the drag does.
                Anim_CuaHoa.SetAnimation("change", loop: false).Complete += OfferTheJump;
                Anim_CuaHoa.AddAnimation("idle", loop: true);
                break;
            case 12:
                // Rescue is passed on as the landing action, so the win waits for the fall to
                // finish.
                Drop(Rescue);
                break;
        }
    }

    private void OfferTheJump()
    {
        Object_TapMain.Show();
        // Moves it out from under its old parent while keeping it in the same place on screen.
        Object_TapMain.SetParent(Owner, keepWorldPose: true);
    }

    private void Rescue()
    {
        Anim_CuaHoa.SetAnimation("end", loop: true);
        OnWin();
    }
}
