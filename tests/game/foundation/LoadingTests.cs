/*
 * Checks scene loading as the running game does it: its pace, the input it ignores, a level asset
 * that cannot be read and the sharing of asset handles. Each test starts its own game first,
 * because Root looks up GameController.Instance afresh at every use and the tests expect the
 * controller of that game. Scripted steps given to Play then move game time on, and the tests read
 * the active scene, the clock or the controller. FlakyTemplate supplies a level asset whose
 * loading can be broken or mended between two attempts.
 */
using Tozzle.Workbench;

namespace Tozzle.Tests;

public sealed class LoadingTests
{
    private static GameController Root => GameController.Instance;

    [Fact]
    public void The_screen_keeps_its_pace_and_holds_the_scene_back_until_the_bar_is_full()
    {
        using var game = FixtureGame.With(_ => { });
        var (closes, began) = (0, game.Game.Time);
        Root.Loading.ActionCloseLoading = () => closes++;

        Root.LoadScene(SceneName.HOME_SCENE);
        game.Game.WaitUntil(() => game.Game.Engine.Scenes.ActiveName == SceneName.HOME_SCENE, "the scene");
        Assert.True(Root.Loading.fillAmount >= 1);
        game.Play("expect scene HomeScene");
        // The sum is 1.94 seconds, counted from the clock reading taken just before LoadScene,
        // with 0.05 allowed either way.
        Assert.Equal(0.5 + 67 * 0.02 + 0.1, game.Game.Time - began, 0.05);

        game.Play("level 2");
        // Two loads have ended by now, but the callback set before the first has run just once.
        Assert.Equal((1, SceneType.GamePlayScene), (closes, Root.CurrentScene));
    }

    [Fact]
    public void The_first_load_holds_for_three_seconds_more()
    {
        using var game = new HeadlessGame();
        game.Play("expect scene HomeScene");

        // The bounds come to 4.32 and 5.14 seconds on a clock that has run since the game began.
        Assert.InRange(game.Time, 0.5 + 41 * 0.02 + 3, 0.5 + 67 * 0.02 + 3.3);
        Assert.False(Root.IsLoading);
    }

    [Fact]
    public void During_a_load_calls_are_ignored_and_presses_swallowed()
    {
        using var game = FixtureGame.With(level => level.Target("thing", 0, 0, new ItemTargetTypeTap()));
        List<string> loaded = [];
        game.Game.Engine.Scenes.Loaded += loaded.Add;

        Root.LoadScene(SceneName.HOME_SCENE);
        game.Play($"tap {FixtureGame.At(0, 0)}", "wait 1");
        Assert.Empty(game.Done);
        // One second has passed, less than the 1.94 a load of this scene takes in the first test,
        // so this call arrives in mid-load. It must be dropped and not queued: six seconds later
        // the home scene is still the sole entry in the list.
        Root.LoadScene(SceneName.GAME_PLAY_SCENE);
        game.Play("wait 6");
        Assert.Equal([SceneName.HOME_SCENE], loaded);
    }

    [Fact]
    public void A_level_that_fails_to_load_leads_home_and_can_be_tried_again()
    {
        using var game = FixtureGame.With(_ => { });
        var flaky = new FlakyTemplate();
        game.Game.Engine.Templates.Register("Level_3", flaky);

        // LevelCurrent counts from zero, so 2 opens the asset registered as Level_3.
        GameData.LevelCurrent = 2;
        Root.LoadScene(SceneName.GAME_PLAY_SCENE);
        game.Play("expect scene HomeScene", "expect text \"That level would not open\"");
        Assert.Equal(SceneType.HomeScene, Root.CurrentScene);

        // The same template object now loads, so the retry passes only if the earlier failure was
        // not remembered.
        flaky.IsBroken = false;
        game.Play("level 3", "expect playing");
    }

    [Fact]
    public void A_level_that_fails_to_load_for_its_replay_leads_home_too()
    {
        using var game = FixtureGame.With(_ => { });
        // The template starts out whole so that the level opens once; the load made for the replay
        // is the first to throw.
        var flaky = new FlakyTemplate { IsBroken = false };
        game.Game.Engine.Templates.Register("Level_3", flaky);
        game.Play("level 3");

        flaky.IsBroken = true;
        game.Host.GameLose(0, isReplay: true);

        game.Play("expect scene HomeScene", "expect text \"That level would not open\"");
    }

    [Fact]
    public void Two_loads_of_one_key_share_one_handle()
    {
        using var game = new HeadlessGame();
        var template = new FlakyTemplate { IsBroken = false };
        game.Engine.Templates.Register("key", template);
        game.Frame();

        List<TemplateHandle> handles = [];
        Root.AddressableManager.LoadObject("key", handles.Add);
        // No frame runs between the two requests, and both callbacks must still receive the one
        // handle.
        Root.AddressableManager.LoadObject("key", handles.Add);
        game.Wait(0.1);
        Assert.Same(handles[0], handles[1]);
        Assert.False(template.WasUnloaded);

        // One release undoes both loads: the template is unloaded at once and the key no longer
        // counts as loaded.
        Root.AddressableManager.ReleaseHandleObject("key");
        Assert.True(template.WasUnloaded);
        Assert.False(Root.AddressableManager.GetAssetKeyDone("key"));
    }

    private sealed class FlakyTemplate : Template
    {
        public bool IsBroken { get; set; } = true;
        public bool WasUnloaded { get; private set; }

        public override void Load()
        {
            if (IsBroken)
                throw new IOException("unreadable");
        }

        public override void Unload() => WasUnloaded = true;

        public override SceneObject Build() => new FixtureLevel().Framed().Owner;
    }
}
