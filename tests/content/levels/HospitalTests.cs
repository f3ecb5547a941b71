/*
 * Plays level 8 to check how Death fades and moves off, and that six changes win.
 */
using Tozzle.Workbench;

namespace Tozzle.Tests;

public sealed class HospitalTests
{
    [Fact]
    public void Death_leaves_at_the_light_whenever_it_comes_and_the_sixth_change_of_any_kind_wins()
    {
        using var game = new HeadlessGame();
        game.Play("level 8\ndrag bulb lamp");
        var level = (Level_8)Sight.Level!;
        var death = level.Anim_TuThan;
        var startX = death.Owner.Position.X;

        Assert.True(death.Alpha > 0.5f);
        game.Play("wait 1.4");
        // The fade is over while the figure is still moving; it stops 6 units to the left.
        Assert.Equal(0, death.Alpha, 2);
        Assert.InRange(death.Owner.Position.X, startX - 5.9f, startX - 2);
        game.Play("wait 1.2");
        Assert.Equal(startX - 6, death.Owner.Position.X, 2);

        // With the bulb these four make five changes, so the pillows are the sixth.
        game.Play("drag mop footprints\ndrag coffee doctor\ntap blinds\ntap radio\nexpect playing");
        game.Play("drag pillows bed-old\nexpect won");
    }
}
