using Dravik;

namespace Tozzle;

/// <summary>
/// The old home: ten things to turn back from the renovation, counted, and then the door, which judges them.
/// </summary>
public sealed class Level_21 : BaseLevel
{
    internal SceneObject oldDoor = null!,
        newDoor = null!,
        oldSofa = null!,
        newSofa = null!,
        oldFloor = null!,
        newFloor = null!,
        oldWall = null!,
        newWall = null!,
        oldCeilingLight = null!,
        newCeilingLight = null!,
        oldWardrobe = null!,
        newWardrobe = null!,
        oldClosedWardrobe = null!,
        newClosedWardrobe = null!,
        oldClothes = null!,
        newClothes = null!,
        ochnaTree = null!,
        recycleBin = null!,
        breakDoor = null!;
    internal BoxCollider blockRay = null!;
    internal SceneObject momBeginSpeech = null!,
        boybeginSpeech = null!,
        endSpeech = null!;
    internal Label endText = null!;
    internal string winKeyLocalize = "",
        loseKeyLocalize = "";
    internal SkeletonAnimation girlAnim = null!,
        womanAnim = null!,
        manAnim = null!;

    internal int activeCountMax = 10;

    private int activeCount;
    private bool fixedBody;
    private bool fixedFace;
    private bool fixedCup;

    public override void InitLevel()
    {
        base.InitLevel();
        DressTheGirl();
        StartRoutine(Opening());
    }

    public override Action GetEndCallbackByID(int id) =>
        base.GetEndCallbackByID(id)
        + (
            () =>
            {
                activeCount++;
                React(id);
            }
        );

    private void React(int id)
    {
        switch (id)
        {
            case 0:
                fixedCup = true;
                DressTheGirl();
                break;
            case 1:
                fixedBody = true;
                DressTheGirl();
                break;
            case 2:
                Swap(newSofa, oldSofa);
                break;
            case 3:
                Swap(ochnaTree, recycleBin);
                break;
            case 4:
                Swap(newFloor, oldFloor);
                break;
            case 5:
                Swap(newWall, oldWall);
                break;
            case 6:
                fixedFace = true;
                DressTheGirl();
                break;
            case 7:
                Swap(newCeilingLight, oldCeilingLight);
                break;
            case 8:
                Swap(newWardrobe, oldWardrobe);
                break;
            case 9:
                // Opening the wardrobe only leads to its clothes.
                activeCount--;
                newClosedWardrobe.Hide();
                oldClosedWardrobe.Hide();
                newClothes.Show();
                break;
            case 10:
                Swap(newClothes, oldClothes);
                break;
            case 11:
                activeCount--;
                Swap(newDoor, oldDoor);
                Ending();
                break;
        }
    }

    private static void Swap(SceneObject gone, SceneObject back)
    {
        back.Show();
        gone.Hide();
    }

    private void DressTheGirl(string? face = null) =>
        girlAnim.Wear(
            $"Body/body{(fixedBody ? 2 : 1)}",
            face ?? $"Face/face{(fixedFace ? 2 : 1)}",
            $"Cup/cup{(fixedCup ? 2 : 1)}"
        );

    private IEnumerable<Wait> Opening()
    {
        blockRay.IsEnabled = false;
        momBeginSpeech.Show();
        yield return WaitCache.GetWaitForSeconds(3);
        momBeginSpeech.Hide();
        boybeginSpeech.Show();
        yield return WaitCache.GetWaitForSeconds(2);
        boybeginSpeech.Hide();
    }

    // The parents' "win" is the player's loss, and their "lose" the player's win: the grey flat was their idea.
    private void Ending()
    {
        // A door opened during the opening lines would otherwise have them talk over the ending.
        StopAllRoutines();
        momBeginSpeech.Hide();
        boybeginSpeech.Hide();
        // The last thing put back would otherwise go on talking over the parents.
        Hush();
        Host.isCountDown = false;
        blockRay.IsEnabled = true;
        breakDoor.Hide();
        var isWon = activeCount >= activeCountMax;
        endText.Text = Localization.Get(isWon ? winKeyLocalize : loseKeyLocalize);
        womanAnim.SetAnimation(isWon ? "lose" : "win", loop: true);
        manAnim.SetAnimation(isWon ? "lose" : "win", loop: true);
        if (!isWon)
            DressTheGirl("Face/face3");
        StartRoutine(Result(isWon));
    }

    private IEnumerable<Wait> Result(bool isWon)
    {
        yield return WaitCache.GetWaitForSeconds(0.5f);
        endSpeech.Show();
        yield return WaitCache.GetWaitForSeconds(1.5f);
        if (isWon)
            OnWin();
        else
            Lose();
    }
}
