/*
 * Checks tweens on one scene object by letting set amounts of time pass and reading its position,
 * scale and opacity. Tweens run by themselves once they are made, and Seconds carries them on.
 * Where a test reads a value midway, the easing is linear, so that half the time means half the
 * way.
 */
namespace Tozzle.Platform.Tests;

public sealed class TweenTests : EngineTest
{
    private readonly SceneObject thing;

    public TweenTests() => thing = Root.AddChild("thing");

    [Fact]
    public void A_relative_move_starts_from_where_the_object_is_after_the_delay()
    {
        thing.MoveXTo(4, 1).Relative().After(1).Eased(Ease.Linear).OnComplete(() => Trail.Add("done"));
        Seconds(0.5);
        // The object is moved during the delay, so the tween starts from 10: halfway it is at 12,
        // and it ends at 14. A start taken at creation would have ended at 4.
        thing.Position = new Vector2(10, 3);
        Seconds(1);
        Assert.Equal(12, thing.Position.X, 0.01);
        Seconds(0.5);
        Assert.Equal(new Vector2(14, 3), thing.Position);
        Noted("done");
    }

    [Fact]
    public void A_yoyo_comes_back_and_a_kill_is_not_a_completion()
    {
        thing
            .ScaleTo(2, 0.5f)
            .Loops(Tween.Forever, LoopType.Yoyo)
            .WithId(7)
            .OnComplete(() => Trail.Add("done"))
            .OnKill(() => Trail.Add("killed"));
        Seconds(0.5);
        Assert.Equal(2, thing.LocalScale.X, 0.01);
        Seconds(0.5);
        Assert.Equal(1, thing.LocalScale.X, 0.01);
        Tween.KillAll(7);
        Seconds(1);
        Noted("killed");
    }

    [Fact]
    public void A_looping_sequence_repeats_its_steps_in_order()
    {
        Tween
            .Sequence(thing)
            .Then(() => Trail.Add("go"))
            .Then(thing.MoveYTo(1, 0.5f).Relative())
            .With(thing.FadeTo(0, 0.25f))
            .ThenWait(0.5f)
            .Then(() => Trail.Add($"at {thing.Position.Y}"))
            .Loops(2);
        // One round takes 1 second, as the fade runs beside the move and adds no time. The
        // relative move starts afresh from 1 in the second round, which gives 2.
        Seconds(3);
        Noted("go", "at 1", "go", "at 2");
        Assert.Equal(0, thing.Opacity);
    }

    [Fact]
    public void Jumps_paths_and_punches_leave_the_straight_line_and_end_in_place()
    {
        var end = new Vector2(4, 0);
        Func<Tween>[] ways =
        [
            () => thing.JumpTo(end, power: 2, jumps: 1, seconds: 1),
            () => thing.FollowPath([new Vector2(2, 2), end], PathType.CatmullRom, 1),
            () =>
                Tween
                    .Sequence(thing)
                    .Then(() => thing.Position = end)
                    .Then(thing.PunchPosition(new Vector2(0, 3), 1, vibrato: 1)),
        ];
        foreach (var way in ways)
        {
            thing.Position = default;
            // The tween is made here, not in the list, so that it starts after the reset and not
            // alongside the others.
            way().Eased(Ease.Linear);
            Seconds(0.5);
            Assert.InRange(thing.Position.Y, 1.4, 2.1);
            Seconds(0.5);
            Assert.InRange(Vector2.Distance(end, thing.Position), 0, 0.001);
        }
    }
}
