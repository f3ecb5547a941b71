/*
 * Checks where widgets end up on a screen of 1080×1920, so that x runs from -540 to 540 and y from
 * -960 to 960. Each test builds a small tree, changes something it depends on, and compares the
 * resulting bounds in whole pixels.
 */
namespace Tozzle.Platform.Tests;

public sealed class LayoutTests : CanvasTest
{
    [Fact]
    public void Widgets_follow_their_anchors_wherever_the_camera_goes()
    {
        var bar = Screen.Widget("Bar").Docked(Anchor.Top, 200);
        var corner = bar.Widget("Corner").At(Anchor.BottomRight, -60, 30).Sized(100, 40);
        var inside = bar.Widget("Inside").Stretched(left: 10, top: 20, right: 30, bottom: 40);

        Camera.Main.Owner.Position = new Vector2(7, -3);
        Camera.Main.OrthographicSize = 4;
        // Children are placed before this change, so they must follow their parent's new height:
        // the bar now reaches down to 960 - 300 = 660.
        bar.RectTransform().SizeDelta = new Vector2(0, 300);

        Assert.Equal(new Rect(new(-540, 660), new(540, 960)), OnScreen(bar));
        Assert.Equal(new Rect(new(430, 670), new(530, 710)), OnScreen(corner));
        Assert.Equal(new Rect(new(-530, 700), new(510, 940)), OnScreen(inside));
    }

    [Fact]
    public void The_safe_area_and_an_offset_move_one_edge_only()
    {
        var safe = Screen.Widget("Safe").Add<SafeArea>().Owner;
        var panel = safe.Widget("Panel").Stretched();
        Engine.Device.SafeArea = new Rect(Vector2.Zero, new Vector2(1080, 1820));
        panel.RectTransform().OffsetMax = new Vector2(0, -60);
        Frames(1);

        // The safe area ends 100 below the top, at 860, and the offset takes off 60 more; the
        // other three edges stay put.
        Assert.Equal(new Rect(new(-540, -960), new(540, 800)), OnScreen(panel));
    }

    [Fact]
    public void A_grid_closes_up_over_hidden_cells_and_centres_its_last_row()
    {
        var grid = Screen.Widget("Grid").WithGrid(2, new Vector2(20, 40));
        grid.MinHeight = 100;
        var cells = Enumerable.Range(0, 4).Select(_ => grid.Widget("Cell").Sized(100, 60)).ToList();
        cells[1].SetActive(false);
        Frames(1);

        // Cells lie 100 + 20 apart across and 60 + 40 down, with the third visible one alone in
        // the middle.
        Vector2[] expected = [new(-60, 50), new(60, 50), new(0, -50)];
        Assert.Equal(expected, cells.Where(cell => cell.IsActive).Select(cell => OnScreen(cell).Center));
        // Two rows and a gap, 60 + 40 + 60, exceed the minimum of 100.
        Assert.Equal(160, OnScreen(grid.Owner).Height);
    }
}
