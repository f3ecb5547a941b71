namespace Tozzle;

// The two places where a level has its say: the speech bubble and the count box.
public sealed partial class UIGameplayController
{
    internal SceneObject SpeechObject = null!;
    internal Label SpeechText = null!;
    internal SceneObject CountBox = null!;
    internal Label CountText = null!;

    private Tween? OffShowSpeechTween;

    public bool IsShowingSpeechUI => SpeechObject.IsActive;

    public bool IsActiveCountBox => CountBox.IsActive;

    /// <summary>Replaces whatever the bubble says at once: <paramref name="isWait"/> makes no difference.</summary>
    public void ShowSpeechUI(string content, float time, bool isWait = false)
    {
        SpeechObject.SetActive(true);
        SpeechText.Text = content;
        OffShowSpeechTween?.Kill();
        OffShowSpeechTween = DelayedCall(time, HideSpeech).Unscaled();
    }

    public void ShowCountBox(string content)
    {
        CountBox.SetActive(true);
        SetCountContent(content, Vector2.Zero, 0, "");
    }

    /// <summary>A <paramref name="value"/> above 0 also floats up from <paramref name="pos"/>, as an amount lost.</summary>
    public void SetCountContent(string content, Vector2 pos, int value, string unit)
    {
        if (!IsActiveCountBox)
            return;
        CountText.Text = content;
        if (value > 0)
            Game.MoneyEffectController.SpawnEffectText_FlyUp(pos, $"-{value} {unit}", Color.Green);
    }

    /// <summary>Takes the bubble down now, before its time is up.</summary>
    public void HideSpeech()
    {
        OffShowSpeechTween?.Kill();
        SpeechObject.SetActive(false);
        SpeechText.Text = "";
    }
}
