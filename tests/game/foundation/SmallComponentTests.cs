/*
 * Checks small components that turn, bob, fit or retire a scene object, on a bare engine without a
 * game. Wait lets engine time pass and Widget gives a fresh element on a canvas to carry the
 * component.
 */
namespace Tozzle.Tests;

public sealed class SmallComponentTests : BareEngineTest
{
    [Fact]
    public void A_spinner_stops_with_game_time()
    {
        var spinner = Widget().Add<RotateObject>().Owner;
        Wait(1);
        Engine.Clock.Scale = 0;
        Wait(0.5);
        // One second at full speed turns it by 60; the half second at scale 0 adds nothing.
        Assert.Equal(60, spinner.LocalRotation);
    }

    [Fact]
    public void An_arrow_stops_where_it_is_and_bobs_on_from_there()
    {
        var arrow = Widget().Add<MoveTopDown>();
        Wait(1.5);
        arrow.IsEnabled = false;
        Wait(0.25);
        Assert.Equal(10, arrow.Owner.LocalPosition.Y, 0.1f);

        arrow.IsEnabled = true;
        Wait(0.5);
        // The quarter second spent disabled is not made up for: the next half second takes it from
        // 10 to 20.
        Assert.Equal(20, arrow.Owner.LocalPosition.Y, 0.1f);
    }

    [Fact]
    public void A_panel_gives_up_its_share_of_the_unsafe_strip()
    {
        Engine.Device.SafeArea = new Rect(Vector2.Zero, new Vector2(1080, 1728));
        var panel = Widget().Stretched().Add<SafeAreaTop>().Owner.RectTransform();
        // A negative offset draws the panel's top edge down, here by 192.
        Assert.Equal(-192, panel.OffsetMax.Y, 0.01f);
    }

    [Fact]
    public void A_pooled_effect_goes_back_to_its_pool()
    {
        var first = ObjectPool.Current.Spawn(Effect, Engine.Scenes.Root);
        Wait(0.98);
        Assert.True(first.IsActive);
        Wait(0.04);
        // 0.98 + 0.04 = 1.02 seconds, just past the time of 1. Getting the same instance back
        // shows that it was pooled and not destroyed.
        Assert.Same(first, ObjectPool.Current.Spawn(Effect, Engine.Scenes.Root));

        static SceneObject Effect() =>
            new SceneObject("effect").Add(new DisableMe { isPool = true, time = 1 }).Owner;
    }

    private SceneObject Widget() => Engine.Scenes.Root.AddChild(Canvas.Create("canvas")).Widget("widget");
}
