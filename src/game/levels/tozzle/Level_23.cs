/*
 * Leads the player through six either-or picks and reveals the result in a second room. SetUp
 * starts the first round; NextItems offers a pair, Pick records the choice and, after a pause,
 * goes on to NextItems or EndGame. All rounds share indexStepCurrent, which counts the picks made
 * and also indexes the answers, hints and skins.
 */
namespace Tozzle;

/// <summary>A makeover in six picks, judged only at the end. Its answers and skins come from the template.</summary>
public sealed class Level_23 : BaseLevel, IHintContent
{
    private const int FaceStep = 1;

    private const int OutfitStep = 3;
    private const int Steps = 6;
    private const int PauseMilliseconds = 3000;
    private const float LineSeconds = 4;

    internal SceneObject room1 = null!,
        room2 = null!,
        itemTargetGroup = null!;
    internal SkeletonAnimation girlAnim = null!,
        staffAnim = null!,
        coupleAnim = null!,
        npcAnim = null!;
    internal LeftOrRightSkin[] girlRoom1Skins = [],
        girlRoom2Skins = [];
    internal LeftOrRightType[] correctAnswerSteps = [];
    internal string[] hintKeyLocalize = [];
    internal string winKeyLocalize = "",
        loseKeyLocalize = "";

    private readonly int[] skinChooseArray = new int[Steps];
    private int indexStepCurrent;
    /// <summary>
    /// One wrong pick makes this false for good, yet the rounds go on and the player learns of it
    /// only in EndGame.
    /// </summary>
    private bool isWin = true;

    private bool IsDressed => indexStepCurrent == Steps;

    public override void InitLevel()
    {
        base.InitLevel();
        Run(SetUp);
    }

    public override Action GetEndCallbackByID(int id) =>
        base.GetEndCallbackByID(id) + (() => Run(() => Pick(id)));

    /// <summary>
    /// After the sixth pick the index is 6, past the last step, so no hint is looked up.
    /// </summary>
    public string GetHintKeyLocalize() => IsDressed ? "" : hintKeyLocalize[indexStepCurrent];

    private async Task SetUp()
    {
        SetGirlRoom1Skin();
        staffAnim.Wear("default");
        Say(KeyLocalize_StartLevel, LineSeconds);
        itemTargetGroup.Hide();
        staffAnim.SetAnimation("begin", loop: true);
        await Delay(PauseMilliseconds);
        NextItems();
    }

    private void NextItems()
    {
        staffAnim.Wear($"phase{indexStepCurrent + 1}");
        staffAnim.SetAnimation("choose", loop: false).Complete += () =>
        {
            staffAnim.SetAnimation("begin", loop: true);
            // The pair appears only after the staff's clip and is hidden again by Pick, which
            // keeps it to one pick a round.
            itemTargetGroup.Show();
        };
    }

    private async Task Pick(int id)
    {
        skinChooseArray[indexStepCurrent] = id;
        isWin &= (LeftOrRightType)id == correctAnswerSteps[indexStepCurrent];
        // Raised before the clip's callback and the checks below, so they already see this pick as
        // made.
        indexStepCurrent++;
        itemTargetGroup.Hide();
        girlAnim.SetAnimation($"choose{id + 1}", loop: false).Complete += () =>
        {
            SetGirlRoom1Skin();
            girlAnim.SetAnimation("idle", loop: true);
            staffAnim.Wear("default");
        };

        if (IsDressed)
            Host.isCountDown = false;
        // The "choose" clip has to end within this pause, or its callback would put "default" over
        // the staff's next phase skin.
        await Delay(PauseMilliseconds);
        if (IsDressed)
            await EndGame();
        else
            NextItems();
    }

    /// <summary>The last pick is worn only in the second room.</summary>
    private void SetGirlRoom1Skin()
    {
        if (IsDressed)
            return;
        // The starting face and outfit are worn until their own step is picked. After two picks
        // the list is the body, "Outfit/outfit1" and picks 0 and 1; the starting face is gone
        // because pick 1 replaces it.
        List<string> skins = ["Body/Body"];
        if (indexStepCurrent <= FaceStep)
            skins.Add("Face/face1");
        if (indexStepCurrent <= OutfitStep)
            skins.Add("Outfit/outfit1");
        girlAnim.Wear([.. skins, .. Picked(girlRoom1Skins).Take(indexStepCurrent)]);
    }

    private void SetGirlRoom2Skin() =>
        coupleAnim.Wear(Picked(girlRoom2Skins).Where((_, step) => step != FaceStep));

    /// <summary>
    /// Steps not yet picked still read as 0, so the first room cuts the result off with Take.
    /// </summary>
    private IEnumerable<string> Picked(LeftOrRightSkin[] table) =>
        table.Select((options, step) => options.skins[skinChooseArray[step]]);

    private async Task EndGame()
    {
        SetGirlRoom2Skin();
        Say(isWin ? winKeyLocalize : loseKeyLocalize, LineSeconds);
        var ending = isWin ? "win" : "lose";
        coupleAnim.SetAnimation(ending, loop: true);
        npcAnim.SetAnimation(ending, loop: true);
        room1.Hide();
        room2.Show();
        await Delay(PauseMilliseconds);
        if (isWin)
            OnWin();
        else
            Lose();
    }
}
