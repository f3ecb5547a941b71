using Tozzle;

/// <summary>
/// The console and the mouse: a girl lost in her game console until it goes in the bin, then the life she makes
/// herself, with a mouse for an ally against a boy who grabs whatever is new. Ten counted steps win; a new chair,
/// bed or bike that the boy grabs while no mouse guards it loses.
/// </summary>
public sealed partial class Level_47 : BaseLevel
{
    private const int CountedSteps = 10;
    private const float LoseDelay = 0.5f;

    /// <summary>The chair, the bed and the bike, which the boy goes for.</summary>
    private static readonly int[] GrabbedRows = [7, 8, 9];

    private bool isScene1 = true;
    private int girlFriendActive;
    private bool hadMouse;

    // The template watches them, for show.
    internal int girlJobCount;
    internal int currentActive;

    public override void InitLevel()
    {
        base.InitLevel();
        foreach (var prop in itemTargetDragInSpineAnimList)
            prop.InitStartCallback(GetStartCallback(prop.ID), GetMissTargetCallback(prop.ID));
        SetNullAttachment();
        Run(PlayFirstSpeechScene);
    }

    public override Action GetEndCallbackByID(int id) =>
        base.GetEndCallbackByID(id) + (() => React(id)) + Judge;

    private Action GetStartCallback(int id) =>
        () =>
        {
            Utils.IxDebugLog($"Get start callback id {id}", LogTag.LOG);
            if (id == 0)
                girlScene1Animation.ClearSlot(ps5Attachment);
            else if (id == 6)
                mouseAnimation.ClearSlot(bagInMouseAttachment);
        };

    private Action GetMissTargetCallback(int id) =>
        () =>
        {
            Utils.IxDebugLog($"Get miss target callback id {id}", LogTag.LOG);
            if (id == 0)
                girlScene1Animation.ShowSlot(ps5Attachment);
            else if (id == 6)
                mouseAnimation.ShowSlot(bagInMouseAttachment);
        };

    private void SetNullAttachment()
    {
        foreach (var slot in (string[])[newCrown, newDress, newShoes])
            girlFriendAnimation.ClearSlot(slot);
    }

    private void React(int id)
    {
        switch (id)
        {
            case 0:
                BinTheConsole();
                break;
            case 1:
                DressTheFriend();
                break;
            case 2:
                mouseAnimation.Show();
                hadMouse = true;
                break;
            case 3:
                Work(dishwasherAnim, money1);
                break;
            case 4:
                Work(laborAnim, money2);
                break;
            case 5:
                Work(workerAnim, money3);
                break;
            case 6:
                GoToTheOffice();
                break;
            case 7:
                Guard(oldChair, newChair);
                break;
            case 8:
                Guard(oldBed, newBed);
                break;
            case 9:
                Guard(oldBike, newBike);
                break;
            case 10:
                Buy(oldWall, newWall);
                break;
            case 11:
                Buy(oldFloor, newFloor);
                break;
            case 12:
                Buy(oldWindow, newWindow);
                break;
            case 13:
                newMouseHouse.Show();
                currentActive++;
                break;
        }
    }

    private void Judge()
    {
        if (currentActive >= CountedSteps)
            Run(Finale);
    }

    private void EndLevel(bool isWin)
    {
        if (isWin)
        {
            OnWin();
            return;
        }
        girlAnimation.SetAnimation(idleAnim, loop: true);
        DelayedCall(LoseDelay, Lose).Unscaled();
    }
}
