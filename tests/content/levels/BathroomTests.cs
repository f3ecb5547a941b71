/*
 * Plays level 33 by dragging things onto the girl, and checks the order that some steps depend on.
 * Each test has its own game, half a second into the level, and reads the speaker, the hints and
 * the girl's slots from the controller.
 */
using Dravik;
using Tozzle.Workbench;

namespace Tozzle.Tests;

public sealed class BathroomTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public BathroomTests() => game.Play("level 33\nwait 0.5");

    private static Level33Controller Level => (Level33Controller)Sight.Level!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_speaker_wakes_only_for_the_last_step_which_wins_a_second_later()
    {
        game.Play("drag glasses girl\ndrag lotion girl\ndrag cucumber girl\ndrag comb girl");
        game.Play("drag slipper girl\ndrag wellies girl\ndrag uniform girl");
        // Seven things are on her and the grass skirt is still to come, so the speaker can't be
        // tapped yet.
        Assert.False(Level._speakerColl.IsEnabled);
        Assert.Equal(2, Level._hintController.Hints.Count);

        game.Play("drag grass-skirt girl");
        Assert.True(Level._speakerColl.IsEnabled);

        // The two waits bracket the win: not yet at 0.9 seconds, won by 1.1.
        game.Play("tap speaker\nwait 0.9");
        Assert.Equal(LevelOutcome.None, Sight.Outcome);
        game.Wait(0.2);
        Assert.Equal(LevelOutcome.Won, Sight.Outcome);
    }

    [Fact]
    public void The_wellies_wait_for_the_cockroach_to_go_and_then_hide_none_of_what_the_slipper_did()
    {
        // Refused while the cockroach is there, so the wellies stay in view; the same drag works
        // after the slipper.
        game.Play("drag wellies girl\nexpect shown wellies");
        game.Play("drag slipper girl\ndrag wellies girl\nexpect hidden wellies");
        foreach (
            var (slot, shown) in new[]
            {
                ("boot-l", true),
                ("boot-r", true),
                ("slipper", true),
                ("cockroach", false),
            }
        )
            Assert.Equal(shown, Level._girl.GetAttachment(slot) is not null);
    }
}
