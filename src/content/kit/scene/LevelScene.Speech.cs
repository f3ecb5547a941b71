namespace Tozzle.Content;

// Words in the picture itself, beside the bubble at the top of the screen.
internal sealed partial class LevelScene
{
    private SceneObject? speech;

    /// <summary>
    /// A hidden bubble in the area marker "speaker-bubble", with its tail down towards the speaker. It lies over
    /// the whole level but under its covers.
    /// </summary>
    /// <param name="speaker">The object it points at: a marker, or anything drawn.</param>
    /// <param name="key">What it always says; without one, the script writes in its label, on a child.</param>
    /// <param name="area">Another area marker than the speaker's, for a second bubble of the same speaker.</param>
    public SceneObject Bubble(string speaker, string? key = null, string? area = null) =>
        Bubble(speaker, out _, key, area);

    /// <summary>The same, saying whatever the script writes in <paramref name="words"/>.</summary>
    public SceneObject Bubble(string speaker, out Label words, string? area = null) =>
        Bubble(speaker, out words, null, area);

    private SceneObject Bubble(string speaker, out Label words, string? key, string? area)
    {
        speech ??= Root.AddChild(new SceneObject("speech") { SortingOrder = FrontOrder - 1 });
        var at = AreaOf(area ?? $"{speaker}-bubble");
        words = TalkBubble.AddTo(speech, at, this[speaker].Position, key);
        return words.Owner.Parent!;
    }

    /// <summary>
    /// While <paramref name="room"/> shows, the level's lines, those of its rows and of its script alike, come from a
    /// bubble at the speaker, in the area "speaker-bubble", instead of the bubble at the top. When the room goes,
    /// its words go with it.
    /// </summary>
    public void Speaker(string speaker, SceneObject room)
    {
        Bubble(speaker, out var words);
        When(
            () => room.IsActive,
            () =>
            {
                var hud = GameplayController.Instance.UIGameplayController;
                hud.SpeechInScene = words;
                When(
                    () => !room.IsActive,
                    () =>
                    {
                        hud.HideSpeech();
                        hud.SpeechInScene = null;
                    }
                );
            }
        );
    }

    /// <summary>
    /// For a drop that found nothing to take it: when it fell on <paramref name="wrong"/>, a likely mistake, the
    /// head-shake and its sound, then these actions, such as a line that points the right way.
    /// </summary>
    public Action AnswerAt(string wrong, Action[] actions)
    {
        var answer = actions.InTurn();
        return () =>
        {
            var at = Engine.Current.Pointer.World;
            if (!this[wrong].IsActive || !AreaOf(wrong).Contains(at))
                return;
            ShakeHead();
            answer?.Invoke();
        };
    }

    /// <summary>The head-shake and its sound where the player pressed: not that, or not yet.</summary>
    public static void ShakeHead() =>
        GameplayController.Instance.GameScene.ShowWrong(Engine.Current.Pointer.World);

    /// <summary>Hidden white words over the middle of the frame, in front of every cover: the time that passes.</summary>
    public SceneObject Caption(string key)
    {
        var caption = Root.AddChild(new SceneObject("caption") { SortingOrder = FrontOrder + 1 });
        var width = Frame.Bounds.Size.X - 1.5f;
        caption.Text("words", TextStyles.Title, key).Sized(width, 4).FadingIn();
        return caption.Hidden();
    }
}
