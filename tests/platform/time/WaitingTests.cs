/*
 * Checks how waits, tweens and asynchronous scripts follow the game clock and end with the object
 * they belong to. The engine is ticked by hand, directly or through Frames and Seconds, so each
 * wait falls due at a known frame. Callbacks write to the Trail, and Noted compares their order.
 */
namespace Tozzle.Platform.Tests;

public sealed class WaitingTests : EngineTest
{
    private readonly Actor actor;

    public WaitingTests() => actor = Root.AddChild("actor").Add<Actor>();

    [Fact]
    public void Waits_in_a_row_do_not_drift_at_an_uneven_frame_rate()
    {
        var routine = actor.StartRoutine(Enumerable.Repeat(Wait.Seconds(1), 180));
        // A wait of 1 second takes 28 frames of 0.037, which is 1.036. If each wait were counted
        // from the frame that ended the last one, 180 of them would take about 186.5 seconds.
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
        // Sixty frames make a second, so the unscaled call is not yet due after 59.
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
        // Showing the object again does not revive the routine.
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void A_script_resumes_on_time_and_is_cancelled_with_its_object()
    {
        Component.Run(Script, onCancelled: () => Trail.Add("cancelled"));
        Seconds(0.5);
        Noted("first");
        actor.Owner.Destroy();
        // The second delay would have ended within this time; the script is cancelled in it
        // instead and goes no further.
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
    public void A_change_of_scene_ends_the_waits_of_its_objects_and_spares_what_persists()
    {
        var lasting = Root.AddChild("lasting").Add<Actor>();
        Engine.Scenes.Persist(lasting.Owner);
        foreach (var (who, name) in new[] { (actor, "scene"), (lasting, "lasting") })
        {
            who.StartRoutine(Steps(name));
            who.Owner.MoveXTo(1, 1)
                .OnComplete(() => Trail.Add($"{name} tween"))
                .OnKill(() => Trail.Add($"{name} tween killed"));
            Component.Run(
                async () =>
                {
                    await who.Delay(1000);
                    Trail.Add($"{name} script");
                },
                onCancelled: () => Trail.Add($"{name} script cancelled")
            );
        }
        Engine.Scenes.Register("next", _ => { });
        Engine.Scenes.Load("next");
        Frames(2);
        // The routine stops without a notice, so the scene's actor leaves two entries, not three.
        Noted("scene tween killed", "scene script cancelled");

        Seconds(1.5);
        // A tween that completes does not report a kill as well.
        Noted("lasting routine", "lasting tween", "lasting script");

        IEnumerable<Wait> Steps(string name)
        {
            yield return Wait.Seconds(1);
            Trail.Add($"{name} routine");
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
        // The script fails after its first await, when Run has already returned, so the error has
        // to come out of a frame.
        Assert.Throws<FormatException>(() => Frames(3));
    }

    private sealed class Actor : Component;
}
