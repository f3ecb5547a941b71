namespace Tozzle.Content;

/// <summary>The answer buttons, under a reminder of the line that they answer.</summary>
internal sealed class AnswerPanel(Label line, Label reminder) : Component
{
    private const float Width = 1020;
    private const float RowHeight = 122;
    private const float Gap = 6;

    /// <summary>The buttons are "option0" and so on; their parent is the hidden panel.</summary>
    public static SpeechOptionButton[] AddTo(SceneObject canvas, Label line, int answers)
    {
        var panel = canvas.Widget("optionsGroup").At(Anchor.Bottom, 0, HudTemplate.BarHeight + 12).Hidden();
        // The reminder may take a second line where a shorter list leaves room for it.
        var strip = panel.Pill("reminder", Palette.Plum).Sized(Width - 40, answers < 3 ? 124 : 76);
        strip.Pivoted(Anchor.Bottom).At(0, answers * RowHeight);
        var reminder = strip.Text("line", TextStyles.Body with { Size = 38, Color = Color.White });
        panel.Add(new AnswerPanel(line, reminder.Stretched(30, 5, 30, 5).Get<Label>()));
        return [.. Enumerable.Range(0, answers).Select(row => AddButton(panel, row, answers))];
    }

    protected override void OnEnabled() => reminder.Text = line.Text;

    private static SpeechOptionButton AddButton(SceneObject panel, int row, int rows)
    {
        var slot = panel.Shape($"option{row}", "button", Palette.Cream).Sized(Width, RowHeight - Gap);
        slot.At(0, (rows - row - 0.5f) * RowHeight);
        var text = slot.Text("answer", TextStyles.Body with { Size = 48 }).Stretched(36, 8, 36, 22);
        return slot.Add(new SpeechOptionButton { _button = slot.WithButton(), _text = text.Get<Label>() });
    }
}
