/*
 * Runs a question-and-answer talk, then a short search that ends in a win. PlayNextTalkingStep and
 * Answer call each other until a wrong option leads to EndLevel or the last right one enables the
 * drawer. From there the end callbacks take over: row 0 reveals the cabinet's contents and row 1
 * wins. The speech lists and the list of right options share one step number, so they must line
 * up.
 */
namespace Tozzle;

/// <summary>A talk with a villain: one wrong answer loses, and the right ones clear the way to his drawer.</summary>
public sealed class Level_45 : DuelLevel
{
    internal ConversationCharacterGO girlCharacter = null!,
        killerCharacter = null!;
    internal List<string> killerSpeechs = [];
    /// <summary>
    /// Both hold three options a step; the villain's reply is picked by the same option number as
    /// her wrong answer.
    /// </summary>
    internal List<ThreeStringOptions> girlSpeechs = [],
        killerWrongSpeechs = [];
    internal List<int> correctGirlSpeechs = [];

    internal BoxCollider drawerCollider = null!;
    internal SceneObject openedCabinet = null!,
        wantedGO = null!,
        wallBG = null!,
        blackBG = null!;

    /// <summary>Plays both endings.</summary>
    internal SkeletonAnimation endAnimation = null!;
    internal string girlEndAnim = "",
        killerEndAnim = "",
        killAnim = "";
    internal string girlEndKey = "";

    public override Action GetEndCallbackByID(int id) => base.GetEndCallbackByID(id) + (() => React(id));

    private protected override void SetUp()
    {
        girlCharacter.SetUp();
        killerCharacter.SetUp();
    }

    private protected override async Task PlayNextTalkingStep()
    {
        // Labelled while the options are still to be shown, which happens only after he has
        // finished speaking.
        LabelButtons(girlSpeechs[currentTalkStep]);
        await Speak(killerCharacter, killerSpeechs[currentTalkStep], extraSeconds: 4);
        optionsGroup.Show();
    }

    private protected override async Task Answer(int step, int option)
    {
        currentTalkStep++;
        await Speak(girlCharacter, girlSpeechs[step].options[option]);

        if (option != correctGirlSpeechs[step])
        {
            // Stopped before his reply, so the clock does not run on while he speaks.
            Host.isCountDown = false;
            await Speak(killerCharacter, killerWrongSpeechs[step].options[option], extraSeconds: 2);
            EndLevel(isWin: false);
        }
        else if (currentTalkStep < killerSpeechs.Count)
        {
            await Delay(1500);
            await PlayNextTalkingStep();
        }
        else
        {
            await Delay(1000);
            drawerCollider.IsEnabled = true;
        }
    }

    private void React(int id)
    {
        switch (id)
        {
            case 0:
                openedCabinet.Show();
                wantedGO.Show();
                break;
            case 1:
                EndLevel(isWin: true);
                break;
        }
    }

    private void EndLevel(bool isWin)
    {
        Host.isCountDown = false;
        if (isWin)
        {
            girlCharacter.PlayEndAnimation();
            killerCharacter.PlayEndAnimation();
            // The escape waits for talkingTime, giving the two end animations time on screen
            // first.
            DelayedCall(talkingTime, ShowEscape).Unscaled();
            return;
        }
        blackBG.Show();
        endAnimation.SetAnimation(killerEndAnim, loop: false);
        // Lose hangs on the second animation, so both play through before the level is lost.
        endAnimation.AddAnimation(killAnim, loop: false).Complete += Lose;
        endAnimation.Show();
    }

    private void ShowEscape()
    {
        wallBG.Show();
        Say(girlEndKey);
        var escape = endAnimation.SetAnimation(girlEndAnim, loop: true);
        escape.Complete += WinOnce;
        endAnimation.Show();

        void WinOnce()
        {
            // The animation loops and can complete again on each pass, so the handler removes
            // itself first and OnWin is called once.
            escape.Complete -= WinOnce;
            OnWin();
        }
    }
}
