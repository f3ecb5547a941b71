/*
 * Builds the video's screen in layers: a full backdrop that takes clicks, the clip, then the two
 * bars. The screen component runs the clock, and this code gives it the means to show its
 * progress.
 */
namespace Tozzle.Content;

/// <summary>The rewarded video's screen: the clip between two bars, its progress ring and the way out.</summary>
public static class VideoTemplate
{
    private const int Order = 500;
    private const float BarHeight = HudTemplate.BarHeight;

    public static VideoScreen Build()
    {
        var root = Canvas.Create(nameof(VideoScreen), SortingLayer.Overlay, Order);
        var screen = root.Add<VideoScreen>();

        // A click on the picture counts as a click on the video. The pressed scale of 1 keeps the
        // whole backdrop from shrinking under the finger.
        root.Widget("VideoPicture")
            .Stretched()
            .WithColor(Palette.Plum)
            .Blocking()
            .Owner.Add(new Button { Clicked = screen.Click, PressedScale = 1 });
        // The clip is laid out in world units and the canvas in pixels, hence the scale.
        root.AddChild(BirthdayClip.Build()).Owner.LocalScale = new Vector2(Sprite.PixelsPerUnit);

        var top = root.Bar("TopBar", atTop: true, BarHeight);
        top.Text("Title", TextStyles.Heading, "s_video_title").Sized(680, 150);
        top.IconButton("CloseVideo", Palette.Red, "cross").At(Anchor.Right, -105, 0).Get<Button>().Clicked =
            screen.Close;

        var ring = top.Art("Ring", BirthdayClip.Set.Part("ring-track")).At(Anchor.Left, 105, 0);
        var fill = ring.Art("Fill", BirthdayClip.Set.Part("ring-fill")).Get<Image>();
        (fill.FillMethod, fill.FillAmount) = (FillMethod.Radial, 0);
        ring.Icon("gift", 66).Swaying(8, 0.4f);
        // The tween in OnCreated takes this delegate as it stands and feeds it shares from 0 to 1,
        // which fill the ring.
        screen.showProgress = share => fill.FillAmount = share;

        root.Bar("BottomBar", atTop: false, BarHeight)
            .Text("Promise", TextStyles.Button, "s_video_reward")
            .Sized(960, 150);
        return screen;
    }
}
