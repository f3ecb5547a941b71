/*
 * Runs six left-or-right picks and then shows the ending they earned. Pick stores the choice and
 * plays the choosing animation, and when that completes TryOn judges it, dresses her and moves
 * IndexCurrent on. After a pause the next options are held up, or after the sixth pick ShowRoom2
 * takes over. There she is dressed afresh from SkinChooseArray, and the animation for Ending leads
 * to the win or the loss.
 */
using static Tozzle.LeftOrRightType;

namespace Tozzle;

/// <summary>A makeover in six picks, judged as it goes, with one happy ending and two unhappy ones.</summary>
public sealed partial class Level_7 : BaseLevel, IHintContent
{
    private const float NextStepDelay = 1.3f;

    internal SpriteRenderer BGSpriteRenderer = null!;
    internal Sprite Room2Sprite = null!;
    internal SkeletonAnimation Anim_NamRoom1 = null!,
        Anim_NuRoom1 = null!;
    internal SkeletonAnimation Anim_NamRoom2 = null!,
        Anim_NuRoom2 = null!,
        Anim_MainRoom2 = null!;
    internal SceneObject ObjectGhe = null!,
        ItemTargetGroup = null!;
    internal string KeyLocalize_Fail_1 = "",
        KeyLocalize_Fail_2 = "";

    /// <summary>
    /// The skins worn so far in the first room, in the order they were added. The body is not in
    /// it, since SetSkinToAnim puts that in front each time.
    /// </summary>
    private readonly List<string> SkinNameCurrentList = [];
    /// <summary>
    /// The picked id of each step. It is full by the time ShowRoom2 reads it, because that runs
    /// only after the sixth pick.
    /// </summary>
    private readonly int[] SkinChooseArray = new int[CorrectAnswerSteps.Length];
    private string KeyLocalize_CurrentHint = "";

    internal int IndexCurrent { get; private set; }

    /// <summary>
    /// Leaves HP at the first wrong pick and never returns to it.
    /// </summary>
    internal EndingType Ending { get; private set; }

    private bool IsFail => Ending != EndingType.HP;

    private bool IsLastStep => IndexCurrent == CorrectAnswerSteps.Length - 1;

    public override void InitLevel()
    {
        ItemTargetGroup.Hide();
        SetSkinToAnim(SkinAnim_NuRoom1_FaceDefault);
        SetSkinToAnim("Outfit/outfit");
        // The queue holds the targets back: one idle cycle ends and the first options are put on,
        // then the choosing animation plays, and only at its end do the targets appear.
        Anim_NamRoom1.SetAnimation("idle", loop: true).Complete += HoldUpOptions;
        Anim_NamRoom1.AddAnimation("choose", loop: false).Complete += ItemTargetGroup.Show;
        Anim_NamRoom1.AddAnimation("idle", loop: true);
        KeyLocalize_CurrentHint = KeyLocalize_HintDict[Test.Hair];
        base.InitLevel();
    }

    public override Action GetEndCallbackByID(int id) => base.GetEndCallbackByID(id) + (() => Pick(id));

    public string GetHintKeyLocalize() => KeyLocalize_CurrentHint;

    private void HoldUpOptions() => Anim_NamRoom1.Wear(Skin_Anim_NamRoom1[IndexCurrent + 1]);

    private void Pick(int id)
    {
        // Runs before this pick is judged, so even a wrong pick moves the hint on once. With the
        // first pick wrong, the hint goes to s_hint_7_2 and stays there for the rest of the level.
        SetHintKeyLocalize(IndexCurrent);
        SkinChooseArray[IndexCurrent] = id;
        // The targets stay hidden until the next step, so no second pick comes in while
        // IndexCurrent still points at this one.
        ItemTargetGroup.Hide();
        var side = (LeftOrRightType)id;
        Anim_NuRoom1.SetAnimation(side == Left ? "choose1" : "choose2", loop: false).Complete += () =>
            TryOn(side);
        Anim_NuRoom1.AddAnimation("begin", loop: true);
    }

    private void TryOn(LeftOrRightType side)
    {
        Anim_NuRoom1.SetSlotsToSetupPose();
        // A wrong last pick overrides an earlier BE1, while a right last pick leaves BE1 standing.
        // This has to be settled before IndexCurrent moves on below.
        if (side != CorrectAnswerSteps[IndexCurrent])
            Ending = IsLastStep ? EndingType.BE2 : EndingType.BE1;
        // Steps 4 and 5 have no entry here, so those picks change nothing on her until the second
        // room.
        if (SkinLeftOrRightDict.TryGetValue(((LeftOrRightItemType)IndexCurrent, side), out var skin))
            SetSkinToAnim(skin);

        Anim_NamRoom1.Wear(Skin_Anim_NamRoom1[0]);
        Anim_NamRoom1.SetAnimation(Ending == EndingType.BE2 ? "idle2" : "idle3", loop: false);
        Anim_NamRoom1.AddAnimation("choose", loop: true);
        Anim_NamRoom1.AddAnimation("idle", loop: true);

        // The index moves on first, so the delayed HoldUpOptions wears the next step's skin: after
        // the first pick it is 1 and "phase2" is worn. After the sixth it is 6, past the last
        // step, and the second room follows.
        if (++IndexCurrent < CorrectAnswerSteps.Length)
            DelayedCall(NextStepDelay, (Action)HoldUpOptions + ItemTargetGroup.Show).Unscaled();
        else
            ShowRoom2();
    }

    /// <summary>Once a pick has been judged wrong, the hint stays where it is.</summary>
    private void SetHintKeyLocalize(int step)
    {
        // After the last step the value 6 is not in the table, so the last hint is kept.
        if (!IsFail && KeyLocalize_HintDict.TryGetValue((Test)(step + 1), out var next))
            KeyLocalize_CurrentHint = next;
    }

    /// <summary>Picks add up, except that an outfit takes the place of the one before.</summary>
    private void SetSkinToAnim(string skinName)
    {
        SkinNameCurrentList.Add(skinName);
        // Replaces each earlier outfit by name. The list face1, outfit, hair2 with outfit2 added
        // becomes face1, outfit2, hair2, outfit2, so the starting outfit is gone and the name
        // stands twice.
        for (var i = 0; i < SkinNameCurrentList.Count; i++)
        {
            if (skinName.Contains("Outfit") && SkinNameCurrentList[i].Contains("Outfit"))
                SkinNameCurrentList[i] = skinName;
        }
        Anim_NuRoom1.Wear([SkinAnim_NuRoom1_Body, .. SkinNameCurrentList]);
    }

    private void ShowRoom2()
    {
        ObjectGhe.Hide();
        BGSpriteRenderer.Sprite = Room2Sprite;
        Anim_NamRoom1.Hide();
        Anim_NuRoom1.Hide();
        Anim_NuRoom2.Show();
        Anim_MainRoom2.Show();
        // Dresses her for the second room from the stored picks alone, right or wrong.
        SetSkinGirl2();
        switch (Ending)
        {
            case EndingType.HP:
                // The win waits for the ending animation to play through one cycle, as the loss
                // does in Flop.
                Anim_MainRoom2.SetAnimation("idle_true", loop: true).Complete += OnWin;
                break;
            case EndingType.BE1:
                Flop("idle_false2", KeyLocalize_Fail_1);
                break;
            case EndingType.BE2:
                Anim_NamRoom2.Show();
                Flop("idle_false", KeyLocalize_Fail_2);
                break;
        }
    }

    private void SetSkinGirl2() =>
        Anim_NuRoom2.Wear([
            "Body",
            .. SkinChooseArray.Select((side, step) => SkinNameGirl2Dict[(step, side)]),
        ]);

    /// <summary>
    /// Shared by both unhappy endings, which differ only in animation and line. The line is said at
    /// once, and Lose is called when a cycle completes.
    /// </summary>
    private void Flop(string animation, string speechKey)
    {
        Anim_MainRoom2.SetAnimation(animation, loop: true).Complete += Lose;
        Say(speechKey);
    }
}
