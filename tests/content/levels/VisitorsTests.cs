/*
 * Sends the seven visitors of level 46 away one by one by direct calls, then times the win.
 */
using Dravik;
using Tozzle.Workbench;

namespace Tozzle.Tests;

public sealed class VisitorsTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public VisitorsTests() => game.Play("level 46");

    private static Level46Controller Level => (Level46Controller)Sight.Level!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_win_comes_three_seconds_after_the_last_item_and_an_empty_queue_takes_nothing()
    {
        for (var visitor = 0; visitor < 7; visitor++)
        {
            game.Wait(1);
            Level.PlayAnimRat();
        }
        var given = game.Time;

        // The queue is empty by now, so these two calls must neither throw nor delay the win.
        Level.PlayAnimLixiMong();
        Level.PlayAnimKeo();

        game.WaitUntil(() => Sight.Host!.Outcome != LevelOutcome.None, "the end");
        Assert.Equal(LevelOutcome.Won, Sight.Host!.Outcome);
        Assert.InRange(game.Time - given, 2.95, 3.1);
        // Six hints are still listed, so the win hangs on the queue and not on the list.
        Assert.Equal(6, Level._hintController.Hints.Count);
    }
}
