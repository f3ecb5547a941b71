using Dravik;

namespace Tozzle.Content;

/// <summary>What a toolkit level shows on its own canvas, made with the template's <c>Overlay</c>.</summary>
internal static class LevelWidgets
{
    /// <summary>The level's count, in the tally of the find levels, from the first count that the bus brings.</summary>
    public static InGameCountingNumber Counter(this SceneObject canvas, Sprite picture)
    {
        var count = Tally.Build(nameof(InGameCountingNumber), picture);
        return canvas.AddChild(count.Owner.Parent!).Add<InGameCountingNumber>();
    }

    public static Gauge Gauge(this SceneObject canvas, Rect area) => Content.Gauge.Over(canvas, area);

    /// <summary>A button over an area of the drawing. It acts in turn, unless the bus blocks input.</summary>
    public static Button Button(
        this SceneObject canvas,
        string name,
        Rect area,
        string key,
        Color color,
        params Action[] actions
    )
    {
        var button = canvas.TextButton(name, color, key).Covering(area).Get<Button>();
        var gate = button.Owner.Add(new ButtonGate { OnClick = actions.InTurn() });
        button.Clicked = gate.Click;
        return button;
    }

    private sealed class ButtonGate : GatedInput
    {
        public Action? OnClick { get; init; }

        public void Click() => Report(OnClick);
    }
}
