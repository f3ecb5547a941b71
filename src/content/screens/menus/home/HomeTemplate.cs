/*
 * Assembles the home canvas from back to front: wallpaper, level list, then the bar. The buttons
 * and the list are made first, because the controllers at the end are handed references to them.
 * Rows are not built here; the scroller gets the row builder as a delegate.
 */
namespace Tozzle.Content;

/// <summary>The home screen: the list of levels under a bar with the logo, the settings and the gift.</summary>
internal static class HomeTemplate
{
    private const float BarHeight = 230;

    public static void Build(SceneObject scene)
    {
        var screen = scene.AddChild(Canvas.Create("Home"));
        screen.Widget("Wallpaper").Stretched().WithImage(MenuArt.Get("wallpaper"), ImageFit.Cover);
        // The inset equals the bar's height, so the list starts where the bar ends.
        var list = screen
            .Widget("LevelList")
            .Stretched(0, BarHeight, 0, 0)
            .Add(new RecyclingList { Padding = 30 });
        LevelRowTemplate.PaintAhead(screen);

        var bar = screen.Bar("TopBar", atTop: true, BarHeight);
        bar.Logo();
        var settings = bar.IconButton("SettingButton", Palette.Blue, "gear").At(Anchor.Left, 104, 0);
        var gift = bar.IconButton("DailyGiftButton", Palette.Pink, "gift").At(Anchor.Right, -104, 0);

        // The inner Add calls run while the initializer is evaluated, so the manager and the
        // scroller are on the screen before the controller that refers to them.
        screen.Add(
            new HomeController
            {
                UIHomManager = screen.Add(
                    new UIHomeManager
                    {
                        SettingButton = settings.Get<Button>(),
                        DailyGiftButton = gift.Get<Button>(),
                        NotyInDailyGift = gift.Badge("NotyInDailyGift").Pulsing(1.2f),
                    }
                ),
                ScrollerController = screen.Add(
                    new ScrollerController { LevelListView = list, LevelRowView = LevelRowTemplate.Build }
                ),
            }
        );
    }
}
