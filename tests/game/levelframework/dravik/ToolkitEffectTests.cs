/*
 * Checks small effect components one by one on a bare engine: timed hiding, tween replay,
 * counters, copies at the pointer, outlines and collision events. A typical test adds the
 * component to a Thing, lets time pass with Wait or Engine.Tick, and compares counters or lists
 * filled by its callbacks. EventManager, Camera.Main and the engine's pointer and scenes provide
 * the outside signals.
 */
using Dravik;

namespace Tozzle.Tests;

public sealed class ToolkitEffectTests : BareEngineTest
{
    [Fact]
    public void An_object_hides_itself_after_every_showing()
    {
        var calls = 0;
        var thing = Thing().Add(new OneTimeMonoAutoDisable { _callback = () => calls++ }).Owner;
        for (var showing = 1; showing <= 2; showing++)
        {
            thing.SetActive(true);
            // The object is still there at 0.9 seconds and gone at 1.1. The second pass shows that
            // enabling it again restarts the delay and calls back once more.
            Wait(0.9);
            Assert.True(thing.IsActive);
            Wait(0.2);
            Assert.Equal((false, showing), (thing.IsActive, calls));
        }
    }

    [Fact]
    public void A_designer_tween_is_replayed_on_its_schedule()
    {
        List<double> starts = [];
        var thing = Thing();
        // Playing on enable is off, so only the loop component starts the tween; otherwise a start
        // at 0 would be recorded. Rounding takes out the frame error, and the next start after 7
        // would be 10, beyond the 8 seconds waited.
        thing.Add(
            new DesignerTween(it =>
                Tween.Pause(it, 1).OnStart(() => starts.Add(Math.Round(Engine.Clock.Time)))
            )
            {
                PlaysWhenEnabled = false,
            }
        );
        thing.Add(new ControlDotweenProLoop { _timeStart = 1 });

        Wait(8);
        Assert.Equal([1, 4, 7], starts);
    }

    [Fact]
    public void The_counter_is_hidden_until_it_has_a_count()
    {
        var label = Thing().Add<Label>();
        label.Owner.Add<InGameCountingNumber>();

        Wait(0.1);
        Assert.False(label.Owner.IsActive);
        // No wait follows, so the label must show and change its text within the call itself.
        EventManager.UpdateCountingInGame?.Invoke(3, 15);
        Assert.Equal((true, "3/15"), (label.Owner.IsActive, label.Text));
    }

    [Fact]
    public void Each_call_leaves_another_copy_under_the_finger()
    {
        var spawner = Thing().Add(new PoolMonobehaviour { _prefab = () => new("mark"), _scale = 3 });
        // The spawner stands away from the pointer, so copies at (1, 2) can only have taken their
        // place from the finger.
        spawner.Owner.Position = new Vector2(4);
        Engine.Pointer.Move(Camera.Main.WorldToScreen(new Vector2(1, 2)));
        Wait(0.1);

        spawner.SpawnPrefabOnCurrentMouse();
        spawner.SpawnPrefabOnCurrentMouse();

        Assert.Equal([new(3), new(3)], spawner.Owner.Children.Select(copy => copy.LocalScale));
        Assert.All(spawner.Owner.Children, copy => AssertNear(new(1, 2), copy.Position));
    }

    [Fact]
    public void A_change_of_scene_hides_an_object_for_the_last_time_unless_it_is_kept()
    {
        var heard = "";
        // Adding the component gives the first plus, the two SetActive calls give minus and plus,
        // and the scene change gives the last minus.
        var thing = Thing()
            .Add(new OneTimeMonobihavior { _onEnable = () => heard += "+", _onDisable = () => heard += "-" })
            .Owner;
        var kept = Thing().Add<DontDestroyLoadOn>().Owner;
        thing.SetActive(false);
        thing.SetActive(true);

        Engine.Scenes.Register("next", _ => { });
        Engine.Scenes.Load("next");
        Wait(0.1);

        Assert.Equal(("+-+-", true), (heard, kept.IsLive));
    }

    [Fact]
    public void Ending_one_outline_ends_the_pulse_of_all()
    {
        var (first, second) = (Outlined(), Outlined());
        first.ShowOutline();
        second.ShowOutline();
        Wait(0.75);
        var pulse = second.Owner.Get<Highlight>();
        Assert.Equal(1, pulse.Glow, 0.1f);

        first.EndOutline();
        // The glow stands at its peak when the first outline ends. Finding it there 0.2 seconds
        // later shows that the second object's pulse has stopped too, while only the first is
        // checked for losing its outline.
        Wait(0.2);
        Assert.Equal(1, pulse.Glow, 0.1f);
        Assert.Equal(0, first.Owner.Get<Highlight>().Outline);

        OutlineHint Outlined() =>
            Thing().Add<SpriteRenderer>().Owner.Add<Highlight>().Owner.Add<OutlineHint>();
    }

    /// <summary>
    /// The handler overlaps its target and one other box for two steps and then leaves. Filtered,
    /// the target alone gives enter, stay and exit. Unfiltered, two boxes over two steps give four
    /// entries, and then two exits.
    /// </summary>
    [Theory]
    [InlineData(true, "enter stay exit")]
    [InlineData(false, "enter enter enter enter exit exit")]
    public void Without_its_filter_a_box_handler_takes_every_step_for_an_entry(
        bool isFiltered,
        string expected
    )
    {
        List<string> heard = [];
        var target = Thing().Add<BoxCollider>();
        Thing().Add<BoxCollider>();
        var handler = Thing()
            .Add<BoxCollider>()
            .Owner.Add(
                new ColliderEnterHandlerByBox
                {
                    _isDetectedLayer = isFiltered,
                    TargetCollider = target,
                    OnEnterEvent = () => heard.Add("enter"),
                    OnStayEvent = () => heard.Add("stay"),
                    OnExitEvent = () => heard.Add("exit"),
                }
            );

        // Ticking by whole fixed steps sets the exact number of collision checks, on which the
        // expected words depend.
        Engine.Tick(2 * Clock.FixedStep);
        handler.Owner.Position = new Vector2(5);
        Engine.Tick(Clock.FixedStep);
        Assert.Equal(expected, string.Join(' ', heard));
        Assert.Null(handler.CollisionBox);
    }
}
