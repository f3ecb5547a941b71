namespace Tozzle.Tests;

public sealed class SmallComponentTests : IDisposable
{
    private readonly Engine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_spinner_stops_with_game_time()
    {
        var spinner = Widget().Add<RotateObject>().Owner;
        Frames(60);
        engine.Clock.Scale = 0;
        Frames(30);
        Assert.Equal(60, spinner.LocalRotation);
    }

    [Fact]
    public void An_arrow_stops_where_it_is_and_bobs_on_from_there()
    {
        var arrow = Widget().Add<MoveTopDown>();
        Frames(90);
        arrow.IsEnabled = false;
        Frames(15);
        Assert.Equal(10, arrow.Owner.LocalPosition.Y, 0.1f);

        arrow.IsEnabled = true;
        Frames(30);
        Assert.Equal(20, arrow.Owner.LocalPosition.Y, 0.1f);
    }

    [Fact]
    public void A_panel_gives_up_its_share_of_the_unsafe_strip()
    {
        engine.Device.SafeArea = new Rect(Vector2.Zero, new Vector2(1080, 1728));
        var panel = Widget().Stretched().Add<SafeAreaTop>().Owner.RectTransform();
        Assert.Equal(-192, panel.OffsetMax.Y, 0.01f);
    }

    [Fact]
    public void A_pooled_effect_goes_back_to_its_pool()
    {
        var first = ObjectPool.Current.Spawn(Effect, engine.Scenes.Root);
        Frames(59);
        Assert.True(first.IsActive);
        Frames(2);
        Assert.Same(first, ObjectPool.Current.Spawn(Effect, engine.Scenes.Root));

        static SceneObject Effect() =>
            new SceneObject("effect").Add(new DisableMe { isPool = true, time = 1 }).Owner;
    }

    private SceneObject Widget() => engine.Scenes.Root.AddChild(Canvas.Create("canvas")).Widget("widget");

    private void Frames(int count)
    {
        for (var frame = 0; frame < count; frame++)
            engine.Tick(1.0 / 60);
    }
}
