/*
 * Checks that a WorldPoint taken while a level is wired follows its marker as the level slides,
 * and that Point rejects ids that are not markers.
 */
using Dravik;

namespace Tozzle.Tests;

public sealed class WorldPointTests : ToolkitTest
{
    [Fact]
    public void A_point_marker_is_where_the_level_has_been_slid_to_and_not_where_it_was_drawn()
    {
        WorldPoint spot = default;
        Start(level =>
        {
            level.Level.IsLevelMove = true;
            spot = level.Scene.Point("spot");
        });

        // The stage slides a wide level to one end before play, and then the player slides it about.
        AssertAt("spot", -1, 7);
        Assert.Equal(Game["spot"].Position, spot.Position);
        // Dragging 3 units right takes the marker from -1 to 2, and the point taken before must
        // report the new place.
        Play($"drag {At(-5, 0)} {At(-2, 0)}");
        AssertAt("spot", 2, 7);
        Assert.Equal(Game["spot"].Position, spot.Position);
        Assert.Equal(new Vector2(6, 4), spot.In(Game["a"]));
    }

    [Theory]
    [InlineData("a")]
    [InlineData("frame")]
    [InlineData("nowhere")]
    public void Only_an_empty_named_group_is_a_point(string id)
    {
        Start(level => Assert.Throws<ArgumentException>(() => level.Scene.Point(id)));
    }
}
