namespace Tozzle.Content;

/// <summary>A plate behind a label, as large as its text, so that any colour reads over any scene.</summary>
internal sealed class TextBacking(Label label) : Component
{
    /// <summary>Sizes go in steps, so that few images of the plate are ever painted.</summary>
    private const float Step = 20;

    private static readonly Vector2 Padding = new(56, 32);

    public static Label Behind(Label label)
    {
        var plate = label.Owner.Plate(nameof(TextBacking), Palette.Paper);
        plate.SortingOrder = -1;
        plate.Add(new TextBacking(label));
        return label;
    }

    protected override void OnLateUpdate() =>
        Owner.RectTransform().Size = Vector2.Round((label.Layout.Size + Padding) / Step) * Step;
}
