namespace Tozzle.Content;

/// <summary>The ferry's round button, low in the middle, that rows the boat to the other bank.</summary>
internal static class RowButton
{
    public static Func<AcrossTheRiverButton> Of(Sprite face) =>
        () =>
        {
            var piece = new SceneObject("Rower").At(380, -700);
            var button = piece.Art("RowButton", Shapes.Get("round-button", Palette.Blue), 1.3f).WithButton();
            button.Owner.Art("Face", face, 0.9f).At(0, 6);
            return piece.Add(new AcrossTheRiverButton { SeftButton = button.Owner.Get<Button>() });
        };
}
