/*
 * Checks what a request for a hint shows in each kind of level: the text of the first target not
 * done, a text the level names itself, the magnifier HintObjectFind or a picture. Start lays out
 * first, second and third in that order, in either a plain FixtureLevel or a Guide, which answers
 * for itself. GameScene.IsHinting tells that a request is under way; it has to fall back once the
 * hint is over or there was nothing to show, or the button would stay dead.
 */
using Tozzle.Workbench;

namespace Tozzle.Tests;

public sealed class HintTests
{
    [Theory]
    [InlineData(LevelType.Normal)]
    [InlineData(LevelType.CountItem)]
    public void The_hint_is_that_of_the_first_target_not_done_and_the_clock_runs_under_it(LevelType type)
    {
        using var game = Start(() => new FixtureLevel(), type);

        Assert.Equal("hint for first", game.Game.AskForHint());
        // Doing the first target moves the hint on to the second. The clock starts at 180, so
        // reaching 170 with the popup open means that some ten seconds ran under it.
        game.Play("tap first", "tap HintButton", "expect text \"hint for second\"", "expect time 170 170");
    }

    [Theory]
    [InlineData(LevelType.Normal)]
    [InlineData(LevelType.LeftOrRight)]
    [InlineData(LevelType.Conversation)]
    [InlineData(LevelType.AcrossTheRiver)]
    public void A_level_that_knows_its_own_hint_is_asked_for_it(LevelType type)
    {
        using var game = Start(() => new Guide { Key = "go left" }, type);

        // The targets have hints of their own, such as "hint for first", but the key of the level
        // comes before them.
        Assert.Equal("go left", game.Game.AskForHint());
    }

    [Theory]
    [InlineData(LevelType.Normal)]
    [InlineData(LevelType.Conversation)]
    [InlineData(LevelType.FindPeople)]
    [InlineData(LevelType.StringHint)]
    public void A_request_that_shows_nothing_leaves_the_button_alive(LevelType type)
    {
        // This Guide has neither a key nor a person. Even in a normal level its null is final and
        // no target's hint is used instead; in FindPeople it never calls back, so the request must
        // not wait for that.
        using var game = Start(() => new Guide(), type);

        game.Play("tap HintButton", "wait 0.5");

        Assert.Empty(Sight.Popups);
        Assert.False(game.Host.GameScene.IsHinting);
    }

    [Fact]
    public void The_magnifier_stays_on_its_target_until_that_one_is_found()
    {
        using var game = Start(() => new FixtureLevel(), LevelType.FindItem);
        var magnifier = game["HintObjectFind"];

        // The third target is found while the magnifier points at the first, so it must not move
        // or vanish.
        game.Play("tap HintButton", "tap third");
        Assert.Equal((true, game["first"].Position), (magnifier.IsLive, magnifier.Position));
        game.Play("tap first");
        Assert.False(magnifier.IsLive);

        game.Play("tap HintButton");
        Assert.Equal((true, game["second"].Position), (magnifier.IsLive, magnifier.Position));
        // 1.1 seconds complete the hold, and then nothing is left to find: the last request shows
        // no magnifier and leaves no hint under way.
        game.Play("hold second 1.1", "tap HintButton");
        Assert.False(magnifier.IsLive || game.Host.GameScene.IsHinting);
    }

    [Theory]
    [InlineData(5, 0)]
    [InlineData(-5, 7.3f)]
    [InlineData(0, -7.3f)]
    public void The_magnifier_stays_whole_on_screen_for_a_thing_by_its_edge(float x, float y)
    {
        using var game = new FixtureGame(() =>
        {
            var level = new FixtureLevel().Framed();
            level.LevelType = LevelType.FindItem;
            level.Target("edge", x, y, new ItemTargetTapFade());
            return level;
        });
        var magnifier = game["HintObjectFind"];

        game.Play("tap HintButton", "wait 1");

        // At an edge the magnifier cannot be centred on the thing and still fit. It may be shifted
        // inwards, but its bounds must lie in the play area, to within 0.01, and still hold the
        // thing's position.
        var (ring, area) = (magnifier.Get<SpriteRenderer>().Bounds, game.Host.GameScene.PlayArea());
        Assert.True(
            area.Grown(0.01f).Contains(ring.Min) && area.Grown(0.01f).Contains(ring.Max),
            $"{ring} in {area}"
        );
        Assert.True(ring.Contains(game["edge"].Position), $"{ring} holds {game["edge"].Position}");
    }

    [Fact]
    public void The_magnifier_goes_where_a_level_of_people_says()
    {
        using var game = Start(() => new Guide { Person = new Vector2(1, 2) }, LevelType.FindPeople);

        // The Guide answers after 0.3 seconds, so half a second covers the wait.
        game.Play("tap HintButton", "wait 0.5");

        Assert.Equal(
            (true, new Vector2(1, 2)),
            (game["HintObjectFind"].IsLive, game["HintObjectFind"].Position)
        );
    }

    [Fact]
    public void A_level_of_moves_shows_its_solution()
    {
        using var game = Start(() => new FixtureLevel(), LevelType.Move);

        game.Play("tap HintButton", "expect popup HintPopup");

        // The popup shows the level's final image here, although the targets have hint texts.
        Assert.Same(game.Host.LevelData.FinalImageSprite, HintPopup.Instance!.BGImage.Sprite);
    }

    [Fact]
    public void A_hint_that_is_open_at_the_time_out_does_not_block_the_revived_level()
    {
        using var game = Start(() => new FixtureLevel(), LevelType.Normal);
        game.RunClockDownTo(2);

        // With two seconds left the time runs out under the hint, and the offer of a revive comes
        // on top of it.
        game.Play("tap HintButton", "expect popup RevivePopup", "tap ContinueButton", "expect playing");
        // The hint popup is still there after the revive and has to be closed before the level
        // takes the tap on first.
        game.Play("wait OkButton", "tap OkButton", "tap first");

        Assert.Equal(["first"], game.Done);
    }

    /// <summary>
    /// The script is a function because a level is built anew whenever the fixture asks for one.
    /// The order of the Target calls is the order in which hints are given.
    /// </summary>
    private static FixtureGame Start(Func<FixtureLevel> script, LevelType type) =>
        new(() =>
        {
            var level = script().Framed();
            level.LevelType = type;
            level.Target("first", -3, 0, new ItemTargetTapFade());
            level.Target("second", 0, 0, new ItemTargetTypeHold());
            level.Target("third", 3, 0, new ItemTargetTapFade());
            return level;
        });

    /// <summary>
    /// Speaks for itself through GetHintKeyLocalize for a text and CallHintFindPeople for a place;
    /// leaving Key or Person null means that it has no such hint.
    /// </summary>
    private sealed class Guide : FixtureLevel, IHintContent
    {
        public string? Key { get; init; }
        public Vector2? Person { get; init; }

        public string? GetHintKeyLocalize() => Key;

        public override void CallHintFindPeople(Action<Vector2> callBack)
        {
            if (Person is { } person)
                DelayedCall(0.3f, () => callBack(person));
        }
    }
}
