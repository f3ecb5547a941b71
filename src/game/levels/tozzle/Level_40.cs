/*
 * Runs a conversation in which each step is a spoken question, a choice of options and a verdict.
 * PlayNextTalkingStep shows the options, Answer speaks the chosen line, has it judged, and then
 * either starts the next step or calls EndLevel. The lists are read by the same step number, so
 * they must line up entry for entry, and health carries the result between steps.
 */
namespace Tozzle;

/// <summary>A date before a judge: every wrong answer costs a heart, and the third ends the evening.</summary>
public sealed class Level_40 : DuelLevel
{
    private const float VerdictDelay = 0.5f;

    internal ConversationCharacter girlCharacter = null!,
        boyCharacter = null!;
    internal SkeletonAnimation womanAnimation = null!;
    internal List<string> girlSpeechs = [];
    internal List<ThreeStringOptions> boyOptions = [],
        boySpeechs = [];
    internal List<int> correctBoySpeechs = [];
    internal SceneObject[] hearts = [];

    /// <summary>
    /// Also the index of the next heart to hide, so hearts needs at least three entries.
    /// </summary>
    private int health = 3;

    private protected override void SetUp()
    {
        girlCharacter.SetUp();
        boyCharacter.SetUp();
    }

    private protected override async Task PlayNextTalkingStep()
    {
        boyCharacter.PlayListenAnim();
        LabelButtons(boyOptions[currentTalkStep]);
        await Speak(girlCharacter, girlSpeechs[currentTalkStep], extraSeconds: 2);
        boyCharacter.PlayIdleAnim();
        await Delay(300);
        optionsGroup.Show();
    }

    private protected override async Task Answer(int step, int option)
    {
        var isLast = step >= girlSpeechs.Count - 1;
        if (isLast)
            Host.isCountDown = false;
        // Moved on before the first await; the rest of this method uses step, which still names
        // the question just answered.
        currentTalkStep++;

        await Speak(boyCharacter, boySpeechs[step].options[option]);
        Judge(isRight: option == correctBoySpeechs[step]);
        await Delay(1300);

        // Read after Judge, so a third mistake ends the talk early. The pause after the answer is
        // then 1300 + 500 ms, against 1300 + 1200 ms before another question.
        var isOver = isLast || health <= 0;
        await Delay(isOver ? 500 : 1200);
        if (isOver)
            EndLevel();
        else
            await PlayNextTalkingStep();
    }

    private void Judge(bool isRight)
    {
        // The decrement comes first: with 3 health left, hearts[2] is hidden.
        if (!isRight)
            hearts[--health].Hide();
        womanAnimation.SetAnimation(isRight ? "action" : "action2", loop: false);
        womanAnimation.AddAnimation("begin", loop: true);
    }

    private void EndLevel()
    {
        // One heart is enough, so up to two wrong answers still win.
        if (health > 0)
        {
            womanAnimation.SetAnimation("action", loop: true);
            DelayedCall(VerdictDelay, OnWin).Unscaled();
            return;
        }
        girlCharacter.PlayEndAnimation();
        boyCharacter.PlayEndAnimation();
        womanAnimation.SetAnimation("action2", loop: true);
        DelayedCall(VerdictDelay, Lose).Unscaled();
    }
}
