/*
 * Builds the HUD's widgets and fills the fields of UIGameplayController with them as it goes.
 * Build makes the canvas and the safe area first, then what lies between the bars, then TopBar and
 * BottomBar, whose rectangles it gives to the stage along with the canvas's. The tally, the speech
 * bubble and both verdicts start hidden.
 */
namespace Tozzle.Content;

/// <summary>The bars above and below a level, and what floats between them.</summary>
internal static class HudTemplate
{
    /// <summary>
    /// Tally, SpeechBubble and ProgressBar offset themselves by this height as well, so changing it
    /// moves them too.
    /// </summary>
    public const float BarHeight = 192;

    /// <summary>Builds the HUD, and tells the stage where its bars are.</summary>
    public static UIGameplayController Build(GameScene stage)
    {
        var canvas = Canvas.Create("Hud", SortingLayer.UI, GameplayScene.HudOrder);
        var hud = canvas.Add<UIGameplayController>();
        var safe = hud.SafeAreaTrans = canvas.Widget("SafeArea").Stretched().Add<SafeArea>().Owner;

        // Inset by a bar's height above and below, so that a level's panel stays clear of both
        // bars.
        hud.UI_InLevelParent = safe.Widget("UI_InLevelParent").Stretched(0, BarHeight, 0, BarHeight);
        hud.CountText = Tally.Build("CountBox", GameplayScene.Art("scales"));
        // Tally.Build returns the label, so the object to attach and hide is the label's parent;
        // hiding the label alone would leave the plate and picture.
        hud.CountBox = safe.AddChild(hud.CountText.Owner.Parent!.Hidden());
        hud.SpeechText = SpeechBubble.AddTo(safe);
        hud.SpeechObject = hud.SpeechText.Owner.Parent!.Hidden();

        stage.CanvasRect = canvas.RectTransform();
        stage.TopRect = TopBar(safe, hud).RectTransform();
        stage.BotRect = BottomBar(safe, hud).RectTransform();
        return hud;
    }

    private static SceneObject TopBar(SceneObject parent, UIGameplayController hud)
    {
        var bar = parent.Bar("TopBar", atTop: true, BarHeight);
        hud.BackButton = bar.IconButton("BackButton", Palette.Blue, "back")
            .At(Anchor.Left, 94, 2)
            .Get<Button>();

        hud.LevelText = bar.Text("LevelText", TextStyles.Heading with { Size = 58, NoWrap = true })
            .At(0, 38)
            .Sized(500, 80)
            .Get<Label>();
        hud.UILocalize_LevelTitle = bar.Text("LevelTitle", TextStyles.Button with { Size = 48 }, key: "")
            .At(0, -42)
            .Sized(740, 84)
            .Get<UILocalize>();

        var clock = bar.Pill("Clock", Palette.Ink).At(Anchor.Right, -148, 38).Sized(244, 80);
        hud.CountDownTimeLevelText = clock
            .Text("CountDownTimeLevelText", new TextStyle(42, Color.White) { NoWrap = true })
            .Stretched(20, 6, 20, 6)
            .Get<Label>();
        return bar;
    }

    private static SceneObject BottomBar(SceneObject parent, UIGameplayController hud)
    {
        var bar = parent.Bar("BottomBar", atTop: false, BarHeight);
        var row = bar.Widget("Buttons").Stretched(0, 6, 0, 0).WithRow(spacing: 56).Owner;
        var hint = row.TextButton("HintButton", Palette.Yellow, "s_hint", "bulb");
        hud.HintButton = hint.Get<Button>();
        hud.InfinetiImageObject = hint.Art("InfinetiImageObject", GameplayScene.Art("unlimited"))
            .At(Anchor.TopRight, -10, -12);
        hud.SkipButton = row.TextButton("SkipButton", Palette.Green, "s_skip", "video").Get<Button>();

        hud.TickImage = Verdict(bar, "TickImage", "tick");
        hud.XImage = Verdict(bar, "XImage", "cross");
        // Comes after both verdicts, since it watches their objects. It fades the whole row by the
        // larger scale: at 0.5 the opacity is 0.575, and at 1 it is 0.15.
        row.Add(new GivesWay(hud.TickImage.Owner, hud.XImage.Owner));
        return bar;
    }

    // Over the buttons, which no longer act, so that it leaves the ending in view.
    private static Image Verdict(SceneObject parent, string name, string id) =>
        parent.Art(name, GameplayScene.Art(id)).At(Anchor.Bottom, 0, 140).Hidden().Get<Image>();
}
