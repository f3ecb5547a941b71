/*
 * Checks how a level's picture is fitted to the screen, how a wide level is panned, and how a find
 * level answers a wrong click. Levels come from FixtureLevel, with a frame size or targets set per
 * test. Positions are in world units, and gestures are aimed at coordinates as well as names so
 * that they can land on the bars or on empty space.
 */
using static Tozzle.Tests.FixtureGame;

namespace Tozzle.Tests;

public sealed class StageTests
{
    /// <summary>
    /// The frame keeps its proportions. At 11.25 by 32 it is halved to 16 high, leaving room at the
    /// sides; at 22.5 by 16 it is halved to 8 high, leaving room above and below. The river type
    /// gets 14.75, centred 0.625 up, so it spans -6.75 to 8 and is narrower than the full width,
    /// which takes all four pieces.
    /// </summary>
    [Theory]
    [InlineData(11.25f, 16, LevelType.Normal, 16, 0, "")]
    [InlineData(11.25f, 32, LevelType.Normal, 16, 0, "BL BR")]
    [InlineData(22.5f, 16, LevelType.Normal, 8, 0, "BT BB")]
    [InlineData(11.25f, 16, LevelType.AcrossTheRiver, 14.75f, 0.625f, "BL BR BT BB")]
    public void The_frame_is_fitted_between_the_bars_and_borders_fill_the_rest(
        float width,
        float height,
        LevelType type,
        float shownHeight,
        float y,
        string borders
    )
    {
        using var game = new FixtureGame(() => new FixtureLevel { LevelType = type }.Framed(width, height));

        var frame = game.Host.GameScene.BG!.Bounds;
        var pieces = game["BorderGroup"].Children.Where(piece => piece.IsLive).ToList();
        Assert.Equal(shownHeight, frame.Height, 0.001);
        Assert.Equal(y, frame.Center.Y, 0.001);
        Assert.Equal(borders, string.Join(' ', pieces.Select(piece => piece.Name)));
        // Each piece must overlap the frame grown by 0.01 but not the frame shrunk by 0.01, so
        // their edges meet with neither a gap nor a visible overlap.
        Assert.All(
            pieces.Select(piece => piece.FindAll<Image>().Single().Bounds),
            piece => Assert.True(piece.Overlaps(frame.Grown(0.01f)) && !piece.Overlaps(frame.Grown(-0.01f)))
        );
    }

    [Fact]
    public void A_wide_level_pans_from_end_to_end_but_not_from_the_bars()
    {
        using var game = With(level =>
        {
            level.IsLevelMove = true;
            // The picture is 6 units wider than the 11.25 shown, so it can travel 3 either way
            // from the centre and starts at one end, x = -3.
            level.BGBig = level
                .Owner.AddChild("wide")
                .Add(new SpriteRenderer { Sprite = Fixture.Box(17.25f, 20) });
        });
        var picture = game["Fixture"];
        Assert.Equal(new Vector2(-3, 0), picture.Position);

        // The press at y = -9 is below the picture area, which ends at -8, so the drag must not
        // pan.
        game.Play($"drag {At(-5, -9)} {At(0, 0)}");
        Assert.Equal(new Vector2(-3, 0), picture.Position);
        // A drag of 10 to the right is cut off at x = 3, and its rise of 3 is ignored because
        // panning is horizontal only.
        game.Play($"drag {At(-5, 0)} {At(5, 3)}");
        Assert.Equal(new Vector2(3, 0), picture.Position);
    }

    [Fact]
    public void In_a_find_level_only_a_click_on_nothing_leaves_a_wrong_mark()
    {
        using var game = With(level =>
        {
            level.LevelType = LevelType.FindItem;
            level.Target("found", -3, 0, new ItemTargetTapFade());
            level.Target("held", 3, 0, new ItemTargetTypeHold());
        });
        // Evaluated anew at each check below, which is why one variable can be empty, then hold
        // four marks, then be empty again.
        var marks = game.Game.Engine.Scenes.FindLive<Wrong>();

        // A tap on a target that wants a hold does not complete it, yet it is no click on nothing
        // either. A tap on the bar is also left unmarked, and the single star burst belongs to
        // "found".
        game.Play("tap found", "tap held", $"tap {At(-5, -9)}");
        Assert.Empty(marks);
        Assert.Single(game["StarParticlePool"].Children, burst => burst.IsLive);

        var music = GameController.Instance.MusicManager;
        var wrongSounds = music.clips[NameMusic.Wrong].audioClip;
        Assert.DoesNotContain(
            music.EffectSources,
            source => source.IsPlaying && wrongSounds.Contains(source.Clip)
        );

        // Presses of zero length with no wait between them, so all four marks are up together
        // before the 0.6 second wait clears them.
        game.Play([.. Enumerable.Repeat($"hold {At(0, 5)} 0", 4)]);
        Assert.Equal(4, marks.Count());
        Assert.Contains(music.EffectSources, source => source.IsPlaying && wrongSounds.Contains(source.Clip));
        game.Play("wait 0.6");
        Assert.Empty(marks);
    }
}
