namespace Tozzle.Content;

/// <summary>Shows that a picture slides: a swiping hand until it first has, and a bar that tells where the view is.</summary>
internal sealed class PanCue(SceneObject picture, float limit) : Component
{
    private const float TrackWidth = 420;
    private const float BarHeight = 16;

    /// <summary>A slide of this many units shows that the player has understood.</summary>
    private const float Understood = 0.8f;

    private RectTransform thumb = null!;
    private SceneObject? lesson;

    private static bool IsDragged => Pointer.IsDown && Pointer.HasMoved && !Pointer.PressedOnUI;

    /// <summary>Puts the cue at the bottom of a level.</summary>
    /// <param name="canvas">The level's own.</param>
    /// <param name="picture">What slides.</param>
    /// <param name="limit">How far it slides either way.</param>
    public static PanCue Build(SceneObject canvas, SceneObject picture, float limit)
    {
        var root = canvas.Widget("PanCue").At(Anchor.Bottom, 0, HudTemplate.BarHeight + 26);
        var cue = new PanCue(picture, limit);
        var inView = LevelScene.UsualFrame.X / (LevelScene.UsualFrame.X + 2 * limit);
        Bar(root, "Track", new Vector2(TrackWidth + 8, BarHeight + 8), Palette.Ink.WithAlpha(0.55f));
        cue.thumb = Bar(root, "Thumb", new Vector2(TrackWidth * inView, BarHeight), Palette.Paper);
        cue.lesson = Lesson(root);
        return root.Sized(0, 0).Add(cue);
    }

    protected override void OnLateUpdate()
    {
        var slid = Math.Clamp(picture.Position.X / limit, -1, 1);
        thumb.AnchoredPosition = new Vector2(-slid * (TrackWidth - thumb.Size.X) / 2, 0);
        if (lesson is null || !IsDragged || Math.Abs(picture.Position.X) < Understood)
            return;
        lesson.Get<CanvasGroup>().FadeTo(0, 0.4f);
        lesson = null;
    }

    private static RectTransform Bar(SceneObject root, string name, Vector2 size, Color color) =>
        root.Widget(name).Sized(size.X, size.Y).WithColor(color, size.Y / 2).Owner.RectTransform();

    // It lies over the bar, on the picture's very edge, where it hides nobody.
    private static SceneObject Lesson(SceneObject root)
    {
        var lesson = root.Widget("Lesson").At(0, 8).Sized(720, 64);
        lesson.WithColor(Palette.Ink, 32);
        lesson.Add<CanvasGroup>();
        lesson
            .Text("Words", TextStyles.Body with { Size = 38, Color = Color.White }, "s_drag_to_look")
            .Stretched(240, 2, 30, 2);
        var arrows = Illustration.Load("kit/crowd/pan.svg");
        lesson.Art("Arrows", arrows.Part("arrows"), 0.75f).At(Anchor.Left, 130, 0);
        lesson
            .Art("Hand", GameplayScene.Art("hand-down"), 0.35f)
            .At(Anchor.Left, 130, 0)
            .Add(new Ambience(2) { Shift = new Vector2(45, 0) });
        return lesson;
    }
}
