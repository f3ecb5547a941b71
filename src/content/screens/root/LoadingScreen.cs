namespace Tozzle.Content;

/// <summary>The screen between scenes.</summary>
internal static class LoadingScreen
{
    /// <summary>Above popups and videos, below the floating texts.</summary>
    private const int Order = 5000;

    public static Loading Build()
    {
        var screen = Canvas.Create(nameof(Loading), SortingLayer.Overlay, Order);
        screen.SetActive(false);
        screen.Widget("Backdrop").Stretched().WithColor(Palette.Plum).Blocking();
        var track = screen.Pill("Track", Palette.Paper).At(0, -520).Sized(820, 80);
        return screen.Add(
            new Loading
            {
                FillImage = track.Widget("Fill").Stretched(14).WithColor(Palette.Yellow, 26),
                LoadingText = screen.Text("LoadingText", TextStyles.Button).At(0, -650).Get<Label>(),
            }
        );
    }
}
