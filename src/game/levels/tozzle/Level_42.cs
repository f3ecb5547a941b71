using Tozzle;

/// <summary>
/// The mother's story: her grown children will not help her, so she fits herself a leg, goes out to work, and
/// makes her poor room good with seven purchases. Running out of money before the seventh loses.
/// </summary>
public sealed partial class Level_42 : BaseLevel
{
    private const int Purchases = 7;
    private const float ChildWalk = 10;
    private const float WorkWalk = 8;

    /// <summary>The purchases, which open once both jobs are done. Row 7, the new leg, is open from the start.</summary>
    private static readonly int[] LockedRows = [9, 11, 12, 13, 14, 15, 16];

    private bool helpOne;
    private bool motherReject = true;

    // The template watches them, for show.
    internal int moneyCount;
    internal int motherJobCount;
    internal int currentActive;

    public override void InitLevel()
    {
        base.InitLevel();
        motherAnimDrag.InitStartCallback(GetStartCallback(2), GetMissTargetCallback(2));
        motherAnimDrag2.InitStartCallback(GetStartCallback(3), GetMissTargetCallback(3));
        foreach (var prop in itemTargetDragInSpineAnimList)
            prop.InitStartCallback(GetStartCallback(prop.ID), GetMissTargetCallback(prop.ID));
        foreach (var id in LockedRows)
            GetBaseItemTargetInfoByID(id).BaseItemTarget.EnableBox(false);
        Run(PlayFirstScene);
        SetNullAttachment();
    }

    public override Action GetEndCallbackByID(int id) =>
        base.GetEndCallbackByID(id) + (() => React(id)) + Judge;

    private Action GetStartCallback(int id) =>
        () =>
        {
            Utils.IxDebugLog($"Get start callback id {id}", LogTag.LOG);
            if (id is 2 or 3)
                momSpeech.Hide();
            else if (id == 4)
                motherAnimation.ClearSlot(stickAtt);
        };

    private Action GetMissTargetCallback(int id) =>
        () =>
        {
            Utils.IxDebugLog($"Get miss target callback id {id}", LogTag.LOG);
            if (id is 2 or 3)
                MotherDrag(id).Owner.Position = MotherDrag(id).StartPos;
            else if (id == 4)
                motherAnimation.ShowSlot(stickAtt);
        };

    private void SetNullAttachment()
    {
        foreach (
            var mother in (SkeletonAnimation[])
                [Skeleton(motherAnimDrag), Skeleton(motherAnimDrag2), motherAnimation]
        )
        foreach (var slot in motherFirstNullAttachment)
            mother.ClearSlot(slot);
    }

    private void React(int id)
    {
        switch (id)
        {
            case 0:
                AskForHelp(leftButton, rightButton, leftGO, -ChildWalk);
                break;
            case 1:
                AskForHelp(rightButton, leftButton, rightGO, ChildWalk);
                break;
            case 2 or 3:
                Visit(id);
                break;
            default:
                ReactAtHome(id);
                break;
        }
    }

    private void Judge()
    {
        if (motherJobCount >= 2 && moneyCount <= 0 && currentActive <= Purchases - 1)
            Lose();
        else if (currentActive >= Purchases)
            OnWin();
    }

    private AnimTargetDrag MotherDrag(int id) => id == 2 ? motherAnimDrag : motherAnimDrag2;

    private static SkeletonAnimation Skeleton(AnimTargetDrag mother) => mother.Owner.Get<SkeletonAnimation>();
}
