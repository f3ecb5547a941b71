namespace Tozzle.Content;

/// <summary>A tray of answer buttons, under a reminder of the line that they answer.</summary>
internal sealed class AnswerPanel(Label line, Label reminder) : Component
{
    private const float Width = 1020;
    private const float RowHeight = 122;
    private const float Gap = 6;

    /// <summary>How far the tray reaches beyond the buttons: under the bottom bar, and off both sides.</summary>
    private const float Overhang = 48;

    /// <summary>The buttons are "option0" and so on; their parent is the hidden panel.</summary>
    public static SpeechOptionButton[] AddTo(SceneObject canvas, Label line, int answers)
    {
        var panel = canvas.Widget("optionsGroup").At(Anchor.Bottom, 0, HudTemplate.BarHeight + 12).Hidden();
        // The reminder may take a second line where a shorter list leaves room for it.
        var reminderHeight = answers < 3 ? 124 : 80;
        var tray = panel.Plate("tray", Palette.Plum).Pivoted(Anchor.Bottom).At(0, -Overhang);
        tray.Sized(Width + 2 * Overhang, Overhang + answers * RowHeight + reminderHeight);
        var reminder = tray.Text("line", TextStyles.Body with { Size = 40, Color = Color.White });
        reminder.Sized(Width - 40, reminderHeight - 16).At(Anchor.Top, 0, -reminderHeight / 2f - 2);
        panel.FadingIn().Add(new AnswerPanel(line, reminder.Get<Label>()));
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
