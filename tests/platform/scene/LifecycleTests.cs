/*
 * Pins down how scene objects, scenes, templates and the object pool come to life, wait and end.
 * Spy components write each hook into a list, which is the shared Trail where the order of hooks
 * matters and a throwaway list elsewhere. Frames and Engine.Tick drive the engine by hand, and
 * Noted compares what the Trail has gathered since the previous check.
 */
namespace Tozzle.Platform.Tests;

public sealed class LifecycleTests : EngineTest
{
    [Fact]
    public void Hooks_come_in_the_documented_order()
    {
        var thing = new SceneObject("thing");
        thing.Add(new Spy(Trail));
        // The object hangs under no root yet, so a frame calls none of its hooks although it is
        // active.
        Frames(1);
        Noted();

        Root.AddChild(thing);
        Noted("created", "enabled");
        // A tick of exactly one fixed step gives one fixed hook, ahead of the update.
        Engine.Tick(Clock.FixedStep);
        Noted("first", "fixed", "update", "animate", "late");

        thing.SetActive(false);
        Frames(3);
        thing.SetActive(true);
        thing.Destroy();
        Frames(1);
        Noted("disabled", "enabled", "disabled", "destroyed");
        Assert.DoesNotContain(thing, Root.Children);
    }

    [Fact]
    public void An_inactive_object_is_created_at_its_first_activation()
    {
        var parent = new SceneObject("parent");
        parent.AddChild("child").Add(new Spy(Trail));
        // The child itself stays switched on; its inactive parent alone holds back its hooks.
        parent.SetActive(false);
        Root.AddChild(parent);
        Frames(2);
        Noted();

        parent.SetActive(true);
        Noted("created", "enabled");
    }

    [Fact]
    public void A_gated_load_is_built_while_it_waits_and_replaces_the_scene_when_its_gate_opens()
    {
        var (passing, lasting) = (Root.AddChild("passing"), Root.AddChild("lasting"));
        Engine.Scenes.Persist(lasting);
        SceneObject? thing = null;
        Engine.Scenes.Register(
            "next",
            root =>
            {
                Trail.Add("built");
                thing = root.AddChild("thing");
            }
        );
        Engine.Scenes.Loaded += name => Trail.Add($"loaded {name}");
        Engine.Scenes.Unloaded += name => Trail.Add($"unloaded {name}");

        var load = Engine.Scenes.Load("next", allowActivation: false);
        // The scene is built once, apart from the live one, and further frames do not build it
        // again while the gate is shut.
        Frames(5);
        Noted("built");
        Assert.True(passing.IsLive);
        Assert.False(thing!.IsLive);
        load.AllowActivation = true;
        Frames(1);
        Assert.True(thing.IsLive);
        // This load has no gate, and the trail shows its order: the old scene is unloaded before
        // the new one is built.
        Engine.Scenes.Load("next");
        Frames(1);

        Noted("loaded next", "unloaded next", "built", "loaded next");
        Assert.True(passing.IsDestroyed);
        Assert.True(lasting.IsLive);
    }

    [Fact]
    public void The_first_claim_wins_until_its_component_is_destroyed()
    {
        var (first, second) = (Root.AddChild("a").Add(new Spy([])), Root.AddChild("b").Add(new Spy([])));
        Assert.True(Sole<Spy>.Claim(first));
        // A losing claim destroys the component that made it, so the caller must not go on using
        // that component.
        Assert.False(Sole<Spy>.Claim(second));
        Assert.True(second.IsDestroyed);

        first.Owner.Destroy();
        Assert.Null(Sole<Spy>.Instance);
    }

    [Fact]
    public void A_destroyed_claim_and_its_scene_are_not_kept_alive()
    {
        // The scene is made in a function of its own so that no local variable here can keep it
        // reachable during the collection. A claim still held in Sole would keep the popup alive,
        // and could keep the scene with it.
        var gone = ClaimAndDestroy();
        Frames(1);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(gone.TryGetTarget(out _));

        WeakReference<SceneObject> ClaimAndDestroy()
        {
            var scene = Root.AddChild("scene");
            Sole<Spy>.Claim(scene.AddChild("popup").Add(new Spy([])));
            scene.Destroy();
            return new(scene);
        }
    }

    [Fact]
    public void A_template_stays_loaded_while_it_is_held_and_an_unknown_one_fails()
    {
        Engine.Templates.Register("level", new Heavy(Trail));
        List<TemplateHandle> handles = [];
        foreach (var key in new[] { "level", "level", "missing" })
            Component.Run(async () => handles.Add(await Engine.Templates.LoadAsync(key)));
        Frames(1);
        Assert.Equal([true, true, false], handles.Select(handle => handle.Succeeded));

        handles[0].Release();
        // A second release of the same handle must not count: two holds less two would unload the
        // template while handles[1] still needs it.
        handles[0].Release();
        Noted();
        handles[1].Release();
        Noted("unloaded");
    }

    [Fact]
    public void What_a_waiting_scene_builds_ahead_is_handed_out_only_once_it_is_loaded()
    {
        var builds = 0;
        Engine.Templates.Register("popup", () => new SceneObject($"popup {++builds}").Add(new Spy([])).Owner);
        Engine.Templates.BuildAhead("popup", Root.AddChild("wings"));
        Engine.Scenes.Register("next", root => Engine.Templates.BuildAhead("popup", root.AddChild("wings")));

        var load = Engine.Scenes.Load("next", allowActivation: false);
        Frames(1);
        // The two calls to build ahead have made popups 1 and 2. Number 2 belongs to the waiting
        // scene, and neither is handed out here, so a third is built.
        Assert.Equal("popup 3", Engine.Templates.Instantiate<Spy>("popup").Owner.Name);
        load.AllowActivation = true;
        Frames(1);

        // With the scene loaded, number 2 may go out. It does so once, and the next request builds
        // number 4.
        Assert.Equal("popup 2", Engine.Templates.Instantiate<Spy>("popup").Owner.Name);
        Assert.Equal("popup 4", Engine.Templates.Instantiate<Spy>("popup").Owner.Name);
    }

    [Fact]
    public void The_pool_reuses_returned_objects_but_not_destroyed_ones()
    {
        Func<SceneObject> template = () => new SceneObject("spark");
        var first = ObjectPool.Current.Spawn(template, Root);
        ObjectPool.Current.Return(first);
        Assert.Same(first, ObjectPool.Current.Spawn(template, Root));

        ObjectPool.Current.Return(first);
        // The object is destroyed after it went back to the pool, so the next spawn has to pass it
        // over and give a live one.
        first.Destroy();
        Assert.True(ObjectPool.Current.Spawn(template, Root).IsLive);
    }

    private sealed class Heavy(List<string> trail) : Template
    {
        public override SceneObject Build() => new("level");

        public override void Unload() => trail.Add("unloaded");
    }

    private sealed class Spy(List<string> trail) : Component
    {
        protected override void OnCreated() => trail.Add("created");

        protected override void OnEnabled() => trail.Add("enabled");

        protected override void OnFirstActive() => trail.Add("first");

        protected internal override void OnFixedStep() => trail.Add("fixed");

        protected internal override void OnUpdate() => trail.Add("update");

        protected internal override void OnAnimate() => trail.Add("animate");

        protected internal override void OnLateUpdate() => trail.Add("late");

        protected override void OnDisabled() => trail.Add("disabled");

        protected override void OnDestroyed() => trail.Add("destroyed");
    }
}
