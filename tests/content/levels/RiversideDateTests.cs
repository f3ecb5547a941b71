/*
 * Checks level 55 for which gifts the boy accepts while he is busy, and for speech bubbles when an
 * action has no line. The constructor waits 4.5 seconds before any gift is offered.
 */
using Dravik;
using Tozzle.Workbench;

namespace Tozzle.Tests;

public sealed class RiversideDateTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public RiversideDateTests() => game.Play("level 55\nwait 4.5");

    private static Level55Controller Level => (Level55Controller)Sight.Level!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Only_the_pot_of_porridge_can_be_carried_while_he_is_busy()
    {
        game.Play("drag rose boy");
        // The rose keeps him busy, so the durian cannot be dragged and the script fails; the pan
        // still gets through, and after 2.2 seconds so does the durian.
        Assert.Throws<PlayFailure>(() => game.Play("drag durian boy"));
        game.Play("drag pan boy\nexpect hidden pan");
        game.Wait(2.2);
        game.Play("drag durian boy\nexpect hidden durian");
    }

    [Fact]
    public void An_action_without_a_line_shows_no_bubble_while_one_with_a_line_does()
    {
        // With the line set to null, no blank text may appear on screen.
        Level._sauRiengLine = null;
        Level.PlayBoySauRieng();
        game.Wait(0.5);
        Assert.DoesNotContain(Sight.Texts, text => text.Trim().Length == 0);

        game.Wait(2);
        Level.PlayBoyChao();
        game.Wait(0.5);
        Assert.Contains("Hot porridge, just for you. And durian for afters?", Sight.Texts);
    }
}
