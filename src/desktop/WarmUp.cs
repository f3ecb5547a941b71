namespace Tozzle.Desktop;

/// <summary>Pays the first-use cost of drawings and fonts on other threads, while the window opens.</summary>
internal static class WarmUp
{
    public static Task<byte[]> DrawIcon() =>
        Task.Run(() => Illustration.Load("icon.svg").Whole().ToIcon(Window.IconSide));

    public static Task SetText() =>
        Task.Run(() =>
            new TextBlock(
                Window.Title,
                new TextStyle(40, Color.White, Color.White),
                new Vector2(300, 100)
            ).Sprite.ToIcon(32)
        );
}
