using Tozzle;

/// <summary>
/// The documents: a mother waits for her son to fly home, and in his room far away his documents have to be
/// found and packed. The template's events drive the story; the eleventh thing done opens the last drag, to the
/// door, and the reunion wins. Only the clock can lose it.
/// </summary>
public sealed partial class Level_52 : BaseLevel
{
    private const int CompletionsBeforeTheLastDrag = 10;
    private const string TalkSuffix = "_talk";
    private const float FadeSeconds = 0.3f;

    /// <summary>What the son was doing before he spoke, so that he goes back to it and not to his own words.</summary>
    private string? sonBaseAnimation;

    internal int activeCount;

    public override void InitLevel()
    {
        base.InitLevel();
        Run(PlayFirstExchange);
    }

    public override Action GetEndCallbackByID(int id) =>
        base.GetEndCallbackByID(id)
        + (
            () =>
            {
                activeCount += 1;
                RaiseDesignerEvent(id);
                if (activeCount > CompletionsBeforeTheLastDrag)
                {
                    coupleCollider.IsEnabled = true;
                    leftCollider.IsEnabled = true;
                }
            }
        );

    private async Task PlayFirstExchange()
    {
        blockRaycast.IsEnabled = true;
        Speak(husbandAnimation, husbandSpeech, husbandSpeechText, husbandSpeechKey, "begin_talk");
        await Delay(3000);
        husbandAnimation.SetAnimation("begin", loop: true);
        husbandSpeech.Hide();
        Speak(wifeAnimation, wifeSpeech, wifeSpeechText, wifeSpeechKey, "begin_talk");
        await Delay(2000);
        wifeAnimation.SetAnimation("begin", loop: true);
        wifeSpeech.Hide();
        blockRaycast.IsEnabled = false;
    }

    /// <summary>The second exchange, and the husband off, and the son's room.</summary>
    public void NextFirstSceneSpeech(SceneObject firstScene2GirlSpeech) =>
        Run(() => SwitchToTheSonsRoom(firstScene2GirlSpeech));

    private async Task SwitchToTheSonsRoom(SceneObject firstScene2GirlSpeech)
    {
        Speak(husbandAnimation, husbandSpeech, husbandSpeechText, husbandSpeechKey1, "end_talk");
        await Delay(2000);
        husbandAnimation.SetAnimation("end", loop: true);
        husbandSpeech.Hide();
        Speak(wifeAnimation, wifeSpeech, wifeSpeechText, wifeSpeechKey1, "begin_talk");
        _ = husbandAnimation.Owner.MoveXTo(2.5f, 0.5f).Relative();
        await Delay(200);
        blackImage.Alpha = 0;
        blackImage.Show();
        _ = blackImage.FadeTo(1, FadeSeconds);
        await Delay(1000);
        husbandSpeech.Hide();
        wifeSpeech.Hide();
        scene1.Hide();
        scene2.Show();
        SetActiveOneSpeech(firstScene2GirlSpeech);
        _ = blackImage.FadeTo(0, FadeSeconds);
    }

    /// <summary>Someone in the room says their piece, and nothing can be pressed meanwhile.</summary>
    public void SetActiveOneSpeech(SceneObject speech) => Run(() => HoldTheFloor(speech));

    private async Task HoldTheFloor(SceneObject speech)
    {
        blockRaycast.IsEnabled = true;
        speech.Show();
        await Delay(3200);
        blockRaycast.IsEnabled = false;
        speech.Hide();
    }

    /// <summary>
    /// The son says something over what he is doing, then goes back to it. Called again while he speaks, he starts
    /// his words over, and is not asked for the words of his words.
    /// </summary>
    public void SetSonAnimTalk()
    {
        var current = sonAnimation.Current?.Name ?? "";
        if (!current.EndsWith(TalkSuffix) || sonBaseAnimation is null)
            sonBaseAnimation = current;
        sonAnimation.SetAnimation(sonBaseAnimation + TalkSuffix, loop: false);
        sonAnimation.AddAnimation(sonBaseAnimation, loop: true);
    }

    /// <summary>The documents come out from where they were, one after another, and settle where they land.</summary>
    public void ActiveDocuments() => spawnPos.JumpBurst(documents, pause: 0);

    /// <summary>Mother and son together again.</summary>
    public void EndGame() => Run(Reunion);

    private async Task Reunion()
    {
        Host.isCountDown = false;
        _ = blackImage.FadeThrough(
            FadeSeconds,
            () =>
            {
                scene2.Hide();
                scene3.Show();
            }
        );
        var target = momAnimation.Owner.LocalPosition with { Y = 12 };
        await Delay(1000);
        momAnimation.Owner.LocalPosition = target;
        SetActiveOneSpeech(momSpeech1);
        Talk(momAnimation);
        await Delay(3500);
        son3Animation.Owner.LocalPosition = target;
        son3Animation.SetAnimation("begin3", loop: true);
        await Delay(500);
        SetActiveOneSpeech(momSpeech2);
        Talk(momAnimation);
        await Delay(3500);
        OnWin();
    }

    private static void Talk(SkeletonAnimation speaker)
    {
        speaker.SetAnimation("begin3_talk", loop: false);
        speaker.AddAnimation("begin3", loop: true);
    }

    private static void Speak(
        SkeletonAnimation speaker,
        SceneObject bubble,
        Label words,
        string key,
        string talk
    )
    {
        words.Text = Localization.Get(key);
        bubble.Show();
        speaker.SetAnimation(talk, loop: true);
    }
}
