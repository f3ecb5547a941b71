/*
 * Plays the chase of level 35, in which props dropped on the man and the killer raise a count and
 * a speed. Drops is the shared script: tests pick steps from it by index, and its order matters,
 * since the vest uncovers the jackfruit that follows it. Each test has its own game and reads the
 * result from the level's fields.
 */
using Tozzle.Workbench;

namespace Tozzle.Tests;

public sealed class ChaseTests : IDisposable
{
    /// <summary>Every prop in the order of the hints, the vest and the jackfruit among them.</summary>
    private static readonly string[] Drops =
    [
        "drag sausage man-mouth",
        "drag oil-can man-knees",
        "drag bracelet killer",
        "drag rollers man",
        "drag rocket man",
        "drag vest killer",
        "drag jackfruit man-mouth",
        "drag flippers killer",
        "drag heels killer",
    ];

    private readonly HeadlessGame game = new();

    public ChaseTests() => Play("level 35");

    private static Level_35 Level => (Level_35)Sight.Level!;

    public void Dispose() => game.Dispose();

    private void Play(params string[] steps) => game.Play(string.Join('\n', steps));

    /// <summary>
    /// Each row names the prop kept for last: heels, rocket or oil can. Eight steps are played
    /// without it, but the vest doesn't count, which leaves seven. The speed is what the level
    /// shows before the last prop brings it to 100.
    /// </summary>
    [Theory]
    [InlineData(8, 90)]
    [InlineData(4, 85)]
    [InlineData(1, 85)]
    public void Seven_counted_props_leave_the_chase_running_and_the_eighth_wins_it(int left, int speed)
    {
        // Filtering by index keeps the order of the list. The wait lets the oil's late speed come
        // in before the speed is read.
        Play([.. Drops.Where((_, index) => index != left), "wait 1.5"]);
        Assert.Equal((7, speed), (Level.currentActive, Level.currentSpeed));
        Play("expect playing");

        // The win comes between 2.3 and 2.8 seconds after the last prop.
        Play(Drops[left], "wait 2.3", "expect playing", "wait 0.5", "expect won");
        Play("wait 1");
        Assert.Equal("100 Km/h", Level.speedText.Text);
        Assert.Equal(1, Level.progressImage.FillAmount);
    }

    [Fact]
    public void The_oil_counts_when_it_is_dropped_and_adds_its_speed_when_the_pour_is_over()
    {
        Play(Drops[1]);
        // The speed is still the 10 it starts from; the pour adds 15 when it ends, making 25.
        Assert.Equal((1, 10), (Level.currentActive, Level.currentSpeed));
        Assert.Null(Level.manAnimation.GetAttachment(Level.oil2SlotName));

        Play("wait 1.5");

        Assert.Equal(25, Level.currentSpeed);
        Assert.Equal(Level.oil2SlotName, Level.manAnimation.GetAttachment(Level.oil2SlotName));
    }

    [Fact]
    public void The_vest_counts_nothing_and_uncovers_the_jackfruit()
    {
        Assert.False(Level.jackFruit.Owner.IsActive);

        Play(Drops[5]);

        Assert.Equal((0, 10), (Level.currentActive, Level.currentSpeed));
        Assert.True(Level.jackFruit.Owner.IsActive);
    }

    [Fact]
    public void A_prop_let_go_away_from_its_target_goes_back_into_its_character()
    {
        Play("drag heels 540,700");

        Assert.Equal("heels", Level.womanAnimation.GetAttachment("heels"));
        Assert.Equal(10, Level.currentSpeed);
        // A second try on the right target shows that the prop could still be used after it went
        // back.
        Play("drag heels killer");
        Assert.Null(Level.womanAnimation.GetAttachment("heels"));
    }

    [Fact]
    public void Handing_her_over_loses_even_one_prop_short_and_she_is_caught_where_she_ran()
    {
        var start = Level.womanAnimation.Owner.Position;
        // The first eight steps leave out only the heels, so seven props count, one short of a
        // win. The drag then starts from a point on the screen, not from a named prop.
        Play([.. Drops[..8], "wait 1.5", "drag 637,1407 killer", "wait 0.5"]);

        Assert.Equal(start, Level.womanAnimation.Owner.Position);
        Assert.True(Level.killerSpeech.IsActive);
        Play("wait 1.5", "expect lost");
    }
}
