/*
 * Drives a recycling list of 28 rows, each 500 tall, through taps, flicks, pulls and the wheel,
 * with the test class itself as the source of its cells. xUnit builds the class anew for each
 * case, so a test starts at offset 0 with no clicks noted. A tapped row adds its index to
 * `clicked`, which shows both that a click came through and which row took it.
 */
namespace Tozzle.Platform.Tests;

public sealed class RecyclingListTests : CanvasTest, IListSource
{
    private const int Rows = 28;
    /// <summary>
    /// The furthest offset: 14,000 of rows less the 1,200 in view is 12,800, which leaves row 25
    /// (12,500 to 13,000) at the top.
    /// </summary>
    private const float End = Rows * 500 - 1200;

    private readonly RecyclingList list;
    private readonly List<int> clicked = [];

    public RecyclingListTests()
    {
        list = Screen.Widget("List").Sized(1000, 1200).Add(new RecyclingList { Source = this });
        list.ReloadData();
    }

    public int GetNumberOfCells(RecyclingList scroller) => Rows;

    public float GetCellViewSize(RecyclingList scroller, int dataIndex) => 500;

    public ListCell GetCellView(RecyclingList scroller, int dataIndex)
    {
        var row = scroller.GetCellView(() => new SceneObject("Row").WithButton().Owner.Add<ListCell>());
        // Assigned rather than added, since a reused row must drop the index it had before.
        row.Owner.Get<Button>().Clicked = () => clicked.Add(dataIndex);
        return row;
    }

    [Theory]
    [InlineData(10, 5000, 10)]
    [InlineData(99, End, 25)]
    public void A_jump_brings_a_row_to_the_top_with_a_handful_of_objects(int row, float offset, int rowAtTop)
    {
        Engine.Clock.Scale = 0;
        list.JumpToDataIndex(row, Ease.OutBack, 0.75f);
        Frames(60);
        Tap(0, 590);
        // The list's top edge is at 600, so this second tap must miss.
        Tap(0, 610);

        Assert.Equal(offset, list.Offset, 0.5f);
        Assert.Equal([rowAtTop], clicked);
        Assert.InRange(list.Content.Owner.Children.Count, 3, 4);
    }

    [Fact]
    public void A_flick_glides_on_and_neither_it_nor_the_press_that_stops_it_clicks()
    {
        Press(0, -300);
        for (var step = 1; step <= 8; step++)
            Move(0, -300 + 40 * step);
        Release();
        Frames(10);
        // The pointer itself moved only 320, so the rest is glide.
        Assert.InRange(list.Offset, 500, 1000);

        Tap(0, 0);
        var stoppedAt = list.Offset;
        Frames(30);
        Assert.Equal(stoppedAt, list.Offset);
        Assert.Empty(clicked);
    }

    [Fact]
    public void A_shaky_tap_still_clicks()
    {
        Press(0, 0);
        Move(3, 8);
        Release();

        Assert.Equal([1], clicked);
    }

    [Fact]
    public void A_pull_past_the_top_springs_back()
    {
        Press(0, 500);
        Move(0, -100);
        // The pull is 600 long, but past its end the list follows only part of the way.
        Assert.InRange(list.Offset, -400, -50);
        Release();
        Frames(90);

        Assert.Equal(0, list.Offset);
    }

    /// <summary>
    /// Two notches make 440, and at y = 800 the pointer is off the list, which ends at 600.
    /// </summary>
    [Theory]
    [InlineData(0, -2, 440)]
    [InlineData(0, -999, End)]
    [InlineData(0, 2, 0)]
    [InlineData(800, -2, 0)]
    public void The_wheel_scrolls_what_it_is_over_within_its_ends(float y, float notches, float offset)
    {
        Move(0, y);
        Engine.Pointer.Scroll(notches);
        Frames(90);

        Assert.Equal(offset, list.Offset, 0.5f);
    }
}
