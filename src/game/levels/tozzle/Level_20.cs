/*
 * Runs a duel of speeches in steps, where each answer hurts one of two characters.
 * PlayFirstGirlSpeech opens and calls PlayNextTalkingStep, which shows the options; Answer plays
 * the chosen one and either starts the next step or calls EndLevel. The speech lists are parallel:
 * one step number indexes them all.
 */
namespace Tozzle;

/// <summary>A war of words: every answer costs one side a quarter of her health, and the healthier wins.</summary>
public sealed class Level_20 : DuelLevel
{
    private const int FirstSpeechSeconds = 5;

    internal ConversationCharacter girlCharacter = null!,
        womanCharacter = null!;
    internal string firstGirlSpeech = "";
    internal List<string> womanSpeechs = [];
    internal List<ThreeStringOptions> girlSpeechs = [],
        womanWrongSpeechs = [];
    internal List<int> correctGirlSpeechs = [];

    private protected override void SetUp()
    {
        girlCharacter.SetUp();
        womanCharacter.SetUp();
    }

    private protected override async Task PlayFirstGirlSpeech()
    {
        girlCharacter.PlayFirstSpeech(FirstSpeechSeconds, firstGirlSpeech);
        // The delay is in milliseconds, so 5 seconds become 5000 and the first step waits for the
        // opening line.
        await Delay(FirstSpeechSeconds * 1000);
        await PlayNextTalkingStep();
    }

    private protected override async Task PlayNextTalkingStep()
    {
        LabelButtons(girlSpeechs[currentTalkStep]);
        await Speak(womanCharacter, womanSpeechs[currentTalkStep]);
        optionsGroup.Show();
    }

    private protected override async Task Answer(int step, int option)
    {
        // With four speeches, step 3 is the last, since 3 >= 4 - 1.
        var isLast = step >= womanSpeechs.Count - 1;
        // The countdown stops before the closing lines, which would otherwise use up the player's
        // time.
        if (isLast)
            Host.isCountDown = false;

        await Speak(girlCharacter, girlSpeechs[step].options[option]);
        if (option == correctGirlSpeechs[step])
        {
            womanCharacter.PlayAttackedAnim();
        }
        else
        {
            await Speak(womanCharacter, womanWrongSpeechs[step].options[option]);
            girlCharacter.PlayAttackedAnim();
        }

        currentTalkStep++;
        await Delay(isLast ? 1000 : 1500);
        if (isLast)
            EndLevel();
        else
            await PlayNextTalkingStep();
    }

    private void EndLevel()
    {
        // Strictly more health is needed, so a tie loses.
        if (girlCharacter.GetHealth() > womanCharacter.GetHealth())
        {
            womanCharacter.PlayEndAnimation();
            OnWin();
            Log.Error("Win");
        }
        else
        {
            girlCharacter.PlayEndAnimation();
            Lose();
            Log.Error("Loss");
        }
    }
}
