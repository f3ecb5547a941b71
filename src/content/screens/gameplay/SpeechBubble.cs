namespace Tozzle.Content;

/// <summary>Hangs under the top bar, and is as large as its text needs, up to three lines.</summary>
internal sealed class SpeechBubble(Label text) : Component
{
    private const float Margin = 20;
    private const float TextHeight = 150;

    /// <summary>Sizes go in steps, so that few images of the bubble are ever painted.</summary>
    private const float Step = 20;

    private static readonly Vector2 Padding = new(80, 48);
    private static readonly Vector2 Smallest = new(360, 120);

    /// <summary>Returns the label, whose parent is the bubble.</summary>
    public static Label AddTo(SceneObject parent)
    {
        var bubble = parent.Plate("SpeechObject", Color.White).Pivoted(Anchor.Top).At(Anchor.Top, 0, 0);
        var text = bubble.Text("SpeechText", TextStyles.Body with { Size = 46 }).Get<Label>();
        bubble.PoppingIn().Add(new SpeechBubble(text));
        return text;
    }

    protected override void OnLateUpdate()
    {
        var taken = Tally.IsShowing ? Tally.Reach : 0;
        text.Owner.Sized(Device.ScreenSize.X - taken - 2 * Margin - Padding.X - Step, TextHeight);
        var size = Vector2.Round(Vector2.Max(text.Layout.Size + Padding, Smallest) / Step) * Step;
        Owner.Sized(size.X, size.Y).At(taken / 2, -HudTemplate.BarHeight - 18);
    }
}
