/*
 * Plays level 16, where a button brings out the passengers and each is dragged to a seat.
 */
using Tozzle.Workbench;

namespace Tozzle.Tests;

public sealed class BusStopTests
{
    [Fact]
    public void Each_passenger_counts_once_and_only_in_its_own_seat()
    {
        using var game = new HeadlessGame();
        game.Play("level 16");
        var level = (Level_16)Sight.Level!;
        Assert.Equal(5, level.NhanVatArray.Select(each => each.ID).Distinct().Count());
        Assert.Equal(5, level.NhanVatArray.Select(each => each.SpriteRenderer).Distinct().Count());

        game.Play("tap SpawnButton\nwait 0.6\ntap SpawnButton\nwait 0.6\ndrag dog seat-granny");
        // The dog was let go on granny's seat, which must not switch on this entry.
        Assert.False(level.NhanVatArray[1].IsActive);

        game.Play("drag dog seat-dog\ndrag granny seat-granny");
        foreach (var passenger in (string[])["baby", "traveller"])
            game.Play($"tap SpawnButton\nwait 0.6\ndrag {passenger} seat-{passenger}");
        // Four are seated, so the level is still in play until the driver makes five.
        game.Play("expect playing\ntap SpawnButton\nwait 0.6\ndrag driver seat-driver\nexpect won");
    }
}
