namespace Tozzle.Platform.Tests;

public sealed class WaitingTests : EngineTest
{
    private readonly Actor actor;

    public WaitingTests() => actor = Root.AddChild("actor").Add<Actor>();

    [Fact]
    public void Waits_in_a_row_do_not_drift_at_an_uneven_frame_rate()
    {
        var routine = actor.StartRoutine(Enumerable.Repeat(Wait.Seconds(1), 180));
        while (routine.IsRunning)
            Engine.Tick(0.037);
        Assert.InRange(Engine.Clock.Time, 180 - 0.001, 180.037);
    }

    [Fact]
    public void A_stall_does_not_jump_the_game()
    {
        Engine.Tick(30);
        Assert.Equal(Clock.LongestFrame, Engine.Clock.Time);
    }

    [Fact]
    public void Only_unscaled_waits_go_on_while_game_time_is_stopped()
    {
        Engine.Clock.Scale = 0;
        actor.DelayedCall(1, () => Trail.Add("scaled"));
        actor.DelayedCall(1, () => Trail.Add("unscaled")).Unscaled();
        Frames(59);
        Noted();
        Frames(1);
        Noted("unscaled");
    }

    [Fact]
    public void A_routine_ends_when_its_object_is_hidden()
    {
        var routine = actor.StartRoutine([Wait.Seconds(1)]);
        actor.Owner.SetActive(false);
        actor.Owner.SetActive(true);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void A_script_resumes_on_time_and_is_cancelled_with_its_object()
    {
        Component.Run(Script, onCancelled: () => Trail.Add("cancelled"));
        Seconds(0.5);
        Noted("first");
        actor.Owner.Destroy();
        Seconds(2);
        Noted("cancelled");

        async Task Script()
        {
            await actor.Delay(500);
            Trail.Add("first");
            await actor.Delay(500);
            Trail.Add("second");
        }
    }

    [Fact]
    public void An_error_in_a_script_surfaces_in_the_frame()
    {
        Component.Run(async () =>
        {
            await actor.Delay(10);
            throw new FormatException();
        });
        Assert.Throws<FormatException>(() => Frames(3));
    }

    private sealed class Actor : Component;
}
