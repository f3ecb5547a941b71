/*
 * Checks what a level's overlay puts on screen: its canvas, a text counter, a button and gauges. A
 * test passes Start a callback that adds widgets through level.Overlay, and then looks the
 * finished objects up by name in Game or keeps the returned widget. Input and waiting go through
 * Play or Game.Play, and the assertions read draw order, bounds, text and colour from the live
 * objects.
 */
using Dravik;
using Tozzle.Content;

namespace Tozzle.Tests;

public sealed class LevelCanvasTests : ToolkitTest
{
    [Fact]
    public void A_level_with_a_camera_draws_its_canvas_over_the_picture_and_under_the_hud()
    {
        Start(level =>
            level.Overlay.Widget("patch").Covering(level.Scene.AreaOf("pot")).WithColor(Color.White)
        );

        var canvas = ((DravBaseLevelCamera)Game.Host.currentLevel)._canvas;
        Assert.Equal((SortingLayer.UI, 15), (canvas.SortingLayer, canvas.SortingOrder));
        Assert.True(canvas.Owner.Depth.Rank < Game["Hud"].Depth.Rank);
        Assert.True(canvas.Owner.Depth.Rank > Game["pot"].Depth.Rank);

        // Comparing both corners checks size as well as place.
        var patch = Game["patch"].Get<Image>().Bounds;
        var pot = Game["pot"].Get<SpriteRenderer>().Bounds;
        Assert.True(Vector2.Distance(patch.Min, pot.Min) < 0.02f, $"{patch} is not over {pot}");
        Assert.True(Vector2.Distance(patch.Max, pot.Max) < 0.02f, $"{patch} is not over {pot}");
    }

    [Fact]
    public void The_counter_shows_with_the_first_count()
    {
        Start(level => level.Overlay.Counter(Marks.Get("star")));

        var counter = Game[nameof(InGameCountingNumber)];
        Assert.False(counter.IsActive);
        // With no subscriber this call does nothing, so a counter that fails to listen shows up at
        // the IsLive check below.
        EventManager.UpdateCountingInGame?.Invoke(1, 15);
        Game.Play("wait 0.1");
        Assert.True(counter.IsLive);
        Assert.Equal("1/15", counter.FindAll<Label>().Single().Text);
    }

    [Fact]
    public void The_button_acts_at_each_click_unless_input_is_blocked()
    {
        Start(level =>
            level.Overlay.Button("Check", level.Scene.AreaOf("pot"), "s_ok", Palette.Green, Note("checked"))
        );

        // Play clears the record first, so the expected text covers only its own two taps.
        Assert.Equal("checked checked", Play("tap Check", "tap Check"));
        BlockInput(true);
        Assert.Equal("", Play("tap Check"));
        BlockInput(false);
        Assert.Equal("checked", Play("tap Check"));
    }

    [Fact]
    public void A_tall_gauge_fills_upwards_and_a_wide_one_from_the_left()
    {
        // The callback has to run inside Start, because both variables are read straight after it.
        Gauge tall = null!,
            wide = null!;
        Start(level =>
        {
            // The shape picks the direction: 2 wide by 6 high fills from the bottom, 5 by 2 from
            // the left.
            tall = level.Overlay.Gauge(new Rect(new Vector2(-5, -6), new Vector2(-3, 0)));
            wide = level.Overlay.Gauge(new Rect(new Vector2(0, -6), new Vector2(5, -4)));
        });

        Assert.Equal(
            (FillMethod.BottomToTop, FillMethod.LeftToRight),
            (tall.Fill.FillMethod, wide.Fill.FillMethod)
        );
        tall.Fill.FillTo(0.5f, 0.25f);
        tall.Fill.ColorTo(Palette.Red, 0.25f);
        // Both changes take 0.25 seconds, so after 0.3 they have ended and exact values can be
        // compared.
        Game.Play("wait 0.3");
        Assert.Equal((0.5f, Palette.Red), (tall.Fill.FillAmount, tall.Fill.Color));
    }
}
