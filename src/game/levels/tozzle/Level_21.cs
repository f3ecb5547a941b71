/*
 * Turns a renovated flat back piece by piece, counts what was restored and lets the door end the
 * level. GetEndCallbackByID adds one to activeCount for every id and then calls React, which takes
 * that one back for the two ids that restore nothing countable. The girl's look is rebuilt from
 * three flags by DressTheGirl, whereas the furniture is swapped object for object. Ending asks
 * Judge for the result and gives the characters their closing animations.
 */
using Dravik;

namespace Tozzle;

/// <summary>
/// The old home: ten things to turn back from the renovation, counted, and then the door, which judges them.
/// </summary>
public sealed class Level_21() : VerdictLevel(countMax: 10, verdictSeconds: 1.5f)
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
    internal SceneObject momBeginSpeech = null!,
        boybeginSpeech = null!;
    internal SkeletonAnimation girlAnim = null!,
        womanAnim = null!,
        manAnim = null!;

    /// <summary>
    /// The three flags are independent, so the girl's parts can be restored in any order. After id
    /// 1 alone she wears "Body/body2", "Face/face1" and "Cup/cup1".
    /// </summary>
    private bool fixedBody;
    private bool fixedFace;
    private bool fixedCup;

    public override void InitLevel()
    {
        base.InitLevel();
        DressTheGirl();
        Open((momBeginSpeech, 3), (boybeginSpeech, 2));
    }

    public override Action GetEndCallbackByID(int id) =>
        base.GetEndCallbackByID(id)
        + (
            () =>
            {
                // Counted before React, so that ids 9 and 11 can cancel their own step. Ids 0 to 8
                // and 10 remain, which makes the ten of countMax.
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
                newSofa.Replace(by: oldSofa);
                break;
            case 3:
                ochnaTree.Replace(by: recycleBin);
                break;
            case 4:
                newFloor.Replace(by: oldFloor);
                break;
            case 5:
                newWall.Replace(by: oldWall);
                break;
            case 6:
                fixedFace = true;
                DressTheGirl();
                break;
            case 7:
                newCeilingLight.Replace(by: oldCeilingLight);
                break;
            case 8:
                newWardrobe.Replace(by: oldWardrobe);
                break;
            case 9:
                // Opening the wardrobe only leads to its clothes.
                activeCount--;
                // Both closed fronts are hidden, so it does not matter whether id 8 has already
                // changed the wardrobe.
                newClosedWardrobe.Hide();
                oldClosedWardrobe.Hide();
                newClothes.Show();
                break;
            case 10:
                newClothes.Replace(by: oldClothes);
                break;
            case 11:
                // Taken back before Ending runs, or the door would count as an eleventh thing when
                // Judge is called.
                activeCount--;
                newDoor.Replace(by: oldDoor);
                Ending();
                break;
        }
    }

    /// <summary>
    /// A face passed in overrides the one chosen by fixedFace; body and cup still follow their
    /// flags.
    /// </summary>
    private void DressTheGirl(string? face = null) =>
        girlAnim.Wear(
            $"Body/body{(fixedBody ? 2 : 1)}",
            face ?? $"Face/face{(fixedFace ? 2 : 1)}",
            $"Cup/cup{(fixedCup ? 2 : 1)}"
        );

    // The parents' "win" is the player's loss, and their "lose" the player's win: the grey flat was their idea.
    private void Ending()
    {
        breakDoor.Hide();
        var isWon = Judge();
        womanAnim.SetAnimation(isWon ? "lose" : "win", loop: true);
        manAnim.SetAnimation(isWon ? "lose" : "win", loop: true);
        // Worn only on a loss, whether or not the face had been restored.
        if (!isWon)
            DressTheGirl("Face/face3");
    }
}
