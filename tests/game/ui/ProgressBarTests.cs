/*
 * Plays a three-target level in a headless game to check where its progress bar stands and how
 * full it is. The nested level spawns the bar and adds a step to each target's end callback, so
 * each tap that finishes a target also moves the bar.
 */
using Tozzle.Content;

namespace Tozzle.Tests;

public sealed class ProgressBarTests
{
    [Fact]
    public void A_level_counts_on_its_bar_in_the_open_beside_the_bubble()
    {
        using var game = new FixtureGame(() =>
        {
            var level = new BarLevel().Framed();
            level.Target(
                "first",
                -2,
                0,
                new ItemTargetTypeTap(),
                says: "A line long enough to fill the bubble"
            );
            level.Target("second", 2, 0, new ItemTargetTypeTap());
            level.Target("third", 0, -3, new ItemTargetTypeTap());
            return level;
        });
        game.Play("expect text \"0/3\"", "tap first", "tap second", "expect text \"2/3\"");

        var bar = game["ProgressLevel"].RectTransform().WorldBounds;
        Assert.All(
            new[] { "TopBar", "SpeechObject" },
            other => Assert.False(bar.Overlaps(game[other].RectTransform().WorldBounds), other)
        );
        Assert.True(Camera.Main.View.Contains(bar.Center));
        // Two of three targets are done, so the fill stands at 0.667.
        Assert.Equal(2 / 3f, game["FillImage"].Get<Image>().FillAmount, 0.001f);
    }

    // The counting of a tally level, with the bar set up before the targets, as such levels do.
    private sealed class BarLevel : FixtureLevel
    {
        private ProgressLevel bar = null!;

        public override void InitLevel()
        {
            bar = Host.UIGameplayController.SpawnUIInLevel(ProgressBar.Build);
            bar.Init(BaseItemTargetInfos.Length);
            base.InitLevel();
        }

        /// <summary>
        /// Delegates joined by + run in order, so the base callback has finished before Done is
        /// counted for the bar.
        /// </summary>
        public override Action GetEndCallbackByID(int id) =>
            base.GetEndCallbackByID(id) + (() => bar.SetValue(Done.Count));
    }
}
