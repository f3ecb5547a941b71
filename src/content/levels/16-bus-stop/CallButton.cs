namespace Tozzle.Content;

/// <summary>The stop's green button, low on the right, that calls the next passenger out.</summary>
internal static class CallButton
{
    public static Func<SpawnObjectButton> Of(Sprite face) =>
        () =>
        {
            var piece = new SceneObject("Caller").At(380, -560);
            var button = piece
                .Art("SpawnButton", Shapes.Get("round-button", Palette.Green), 1.3f)
                .WithButton();
            button.Owner.Art("Face", face, 0.9f).At(0, 6);
            return piece.Add(new SpawnObjectButton { SpawnButton = button.Owner.Get<Button>() });
        };
}
