/*
 * Clears the rubbish of level 27, then times how long the bike ride keeps input off.
 */
using Dravik;
using Tozzle.Workbench;

namespace Tozzle.Tests;

public sealed class CanalTests
{
    [Fact]
    public void Input_is_off_for_the_ride_and_until_the_last_banknote_has_landed()
    {
        using var game = new HeadlessGame();
        game.Play(
            "level 27\ndrag banana bin\ndrag fish-bone bin\ndrag boot bin\ndrag umbrella bin\ndrag can bin"
        );
        List<(bool IsBlocked, double At)> switches = [];
        // Subscribed just before the ride, so the list holds only what the ride raises: true for
        // off, false for on again.
        EventManager.DisablePlayerActivities += isBlocked => switches.Add((isBlocked, game.Time));

        game.Play("drag bike cyclist\nwait 5");

        Assert.Equal([true, false], switches.Select(each => each.IsBlocked));
        // Input is off for about four seconds; the five-second wait above covers that.
        Assert.InRange(switches[1].At - switches[0].At, 3.95, 4.15);
        var level = (Level27Controller)Sight.Level!;
        Assert.All(
            level._moneys,
            note => Assert.InRange(Vector2.Distance(note.Position, level._moneyDes.Position), 0, 0.5f)
        );
    }
}
