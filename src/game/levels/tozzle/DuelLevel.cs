namespace Tozzle;

/// <summary>A level played in turns: the other side says a line, and the player picks an answer.</summary>
public abstract class DuelLevel : BaseLevel, IHintContent
{
    /// <summary>The seconds that an ordinary line is spoken for.</summary>
    internal float talkingTime = 2;
    internal SceneObject optionsGroup = null!;
    internal SpeechOptionButton option0 = null!,
        option1 = null!;
    internal SpeechOptionButton? option2;
    internal List<string> keyLocalize_Hints = [];
    internal int currentTalkStep;

    /// <summary>After the last answer the step runs past the list, and the last hint stands.</summary>
    public string GetHintKeyLocalize() =>
        keyLocalize_Hints[Math.Min(currentTalkStep, keyLocalize_Hints.Count - 1)];

    public void SelectSpeechOption(int option)
    {
        GameController.Instance.InitCheckInternet(true);
        optionsGroup.Hide();
        Converse(() => Answer(currentTalkStep, option));
    }

    protected sealed override void OnFirstActive()
    {
        SetUp();
        optionsGroup.Hide();
        option0.SetUp(0, SelectSpeechOption);
        option1.SetUp(1, SelectSpeechOption);
        option2?.SetUp(2, SelectSpeechOption);
        Converse(PlayFirstGirlSpeech);
    }

    private protected abstract void SetUp();

    private protected virtual async Task PlayFirstGirlSpeech()
    {
        await Delay(2000);
        await PlayNextTalkingStep();
    }

    /// <summary>The other side's line, after which the buttons show.</summary>
    private protected abstract Task PlayNextTalkingStep();

    /// <summary>All that follows from an answer, up to the next line or the ending.</summary>
    private protected abstract Task Answer(int step, int option);

    /// <summary>Has someone say a line; awaiting it hears them out.</summary>
    private protected Tween Speak(Speaker speaker, string key, float extraSeconds = 0)
    {
        var seconds = talkingTime + extraSeconds;
        speaker.PlayTalkAnim(seconds, key);
        return Delay((int)(seconds * 1000));
    }

    private protected void LabelButtons(ThreeStringOptions labels)
    {
        option0.SetText(labels.options[0]);
        option1.SetText(labels.options[1]);
        option2?.SetText(labels.options[2]);
    }

    private static void Converse(Func<Task> turn) => Run(turn, LogCancellation);
}
