/*
 * Plays level 38 in a headless game and checks how many brides are left in the queue after each
 * trick. xUnit builds a new instance for each case, so the constructor gives every case a freshly
 * started level. A test either calls the level's event methods or sends pointer steps, lets game
 * time pass so that the brides can leave, and then reads _brideAnimation.
 */
using Dravik;
using Tozzle.Workbench;

namespace Tozzle.Tests;

public sealed class WeddingTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public WeddingTests()
    {
        game.Play("level 38");
        game.Wait(1);
    }

    private static Level38Controller Level => (Level38Controller)Sight.Level!;

    private static Level38HusbandLeg Leg => Level.Owner.FindAll<Level38HusbandLeg>().Single();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(219, 15, 0)]
    [InlineData(220, 12, 220)]
    [InlineData(280, 12, 280)]
    [InlineData(281, 15, 0)]
    public void The_leg_sends_three_brides_off_only_when_turned_far_enough(
        float degrees,
        int left,
        float rests
    )
    {
        // Setting the rotation skips the drag, so Check alone judges the angle. At 220 and 280
        // three of the 15 brides go and the leg stays put; one degree outside, at 219 or 281, all
        // 15 stay and the leg returns to 0.
        Leg.Owner.Rotation = degrees;
        Leg.Check();
        game.Wait(2.1);

        Assert.Equal(left, Level._brideAnimation.Count);
        Assert.Equal(rests, Leg.Owner.Rotation, 0.01f);
    }

    [Fact]
    public void Once_the_feet_have_done_their_work_the_leg_turns_no_more()
    {
        // Down, out to the side, and a little up: the way a player lifts it.
        game.Play(
            """
            press 715,1605
            move 530,1432
            move 530,1360
            release
            wait 2.5
            """
        );
        Assert.Equal(12, Level._brideAnimation.Count);

        // A full turn round, from wherever the leg now is, back to where it started the trick.
        var turned = Leg.Owner.Rotation;
        var pivot = Leg.Owner.Position;
        // The offset from pivot to collider is measured where the leg now rests, so that the press
        // lands on the leg whatever angle the first drag left.
        var grip = Leg.Owner.FindAll<Collider>().First().Bounds.Center - pivot;
        // Turns of 0, -90, -180, -270 and -360 degrees make the last spot equal the first, with
        // quarter points between them that give the drag a direction.
        var path = Enumerable.Range(0, 5).Select(quarter => Spot(pivot + Turned(grip, -90 * quarter)));
        game.Play(
            $"press {path.First()}\n{string.Join('\n', path.Skip(1).Select(spot => $"move {spot}"))}\nrelease\nwait 2.5"
        );
        Assert.Equal(12, Level._brideAnimation.Count);
        Assert.Equal(turned, Leg.Owner.Rotation, 0.01f);
    }

    private static string Spot(Vector2 world) => Workbench.Place.Format(Camera.Main.WorldToScreen(world));

    private static Vector2 Turned(Vector2 it, float degrees)
    {
        // Rotates about the origin: (1, 0) turned by -90 has sin -1 and cos 0, which gives (0,
        // -1).
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180);
        return new Vector2(it.X * cos - it.Y * sin, it.X * sin + it.Y * cos);
    }

    [Fact]
    public void The_fan_blows_off_the_tail_of_the_queue_and_the_last_bride_left_is_wed()
    {
        // The copy keeps the starting order, so an index still means the same bride after the
        // level's own list shrinks.
        var brides = Level._brideAnimation.ToList();
        Level.FanOnEventInvoke();
        game.Wait(2.1);
        Assert.DoesNotContain(brides[14], Level._brideAnimation);
        Assert.DoesNotContain(brides[13], Level._brideAnimation);
        Assert.Same(brides[0], Level._brideAnimation[0]);

        Action[] tricks =
        [
            Level.HusbandFeetSmellEventInvoke,
            Level.HusbandHairEventInvoke,
            Level.DurianSmellEventInvoke,
            Level.NoMoneyEventInvoke,
            Level.NoJobEventInvoke,
            Level.FireEventInvoke,
        ];
        foreach (var trick in tricks)
        {
            trick();
            game.Wait(4.1);
        }
        // The fan took the two at the tail, so thirteen faced the six tricks, and number 12 is the
        // only one left.
        Assert.Same(brides[12], Assert.Single(Level._brideAnimation));
        // The clock is read after the last trick's 4.1 seconds, so the win is due about 3.5
        // seconds after that wait, not after the trick itself.
        var lastRun = game.Time;
        game.WaitUntil(() => Sight.Outcome != LevelOutcome.None, "the wedding");
        Assert.Equal(LevelOutcome.Won, Sight.Outcome);
        Assert.True(Level._husbandAnimation2.Owner.IsActive);
        Assert.InRange(game.Time - lastRun, 3.3, 3.7);
    }
}
