/*
 * Measures one level by playing its first walkthrough frame by frame, then replaying it and
 * leaving it idle. Frames are gathered step by step, so that the slowest one can be traced to the
 * step it fell in. The load is timed apart, from the step that opens the level.
 */
namespace Tozzle.Workbench;

/// <summary>What playing a level to its win popup costs. Times are in seconds.</summary>
internal sealed record LevelCost(
    int Number,
    double Load,
    double MedianFrame,
    double LongestFrame,
    string LongestAt,
    double IdleBytes
)
{
    /// <summary>Long enough for a level's opening lines to be over.</summary>
    private const double Settling = 13;

    public static LevelCost Measure(TimedGame game, int number)
    {
        // The walkthroughs are those of a new player.
        GameData.SetCompleteTutLevel(0, false);
        GameData.SetCompleteTutLevel(1, false);

        List<(double Seconds, string Step)> frames = [];
        var load = 0.0;
        new LevelFolder(number)
            .Walkthroughs[0]
            .Run(
                game,
                (step, run) =>
                {
                    // The frames of a "level" step stay out of the medians; it yields the load
                    // time instead. With several such steps, the last one's load is kept.
                    if (step.Words[0] != "level")
                    {
                        Record(step.ToString(), run);
                        return;
                    }
                    run();
                    load = game.LastLoad;
                }
            );
        Record("the win popup", () => ReachWinPopup(game));

        // The walkthrough left the level won, so a fresh round is needed to see what a frame
        // allocates while nobody plays.
        game.Play($"tap ReplayButton\nexpect playing\nwait {Settling}");
        var idle = game.Record(() => game.Wait(5)).Average(frame => frame.Bytes);
        // Tuples compare by their first item, so this is the frame with the most seconds; the
        // step's name decides ties only.
        var longest = frames.Max();
        return new LevelCost(
            number,
            load,
            frames.Select(frame => frame.Seconds).Median(),
            longest.Seconds,
            longest.Step,
            idle
        );

        // The game clears its list at every recording, so the frames are copied here under their
        // step's name.
        void Record(string step, Action play) =>
            frames.AddRange(game.Record(play).Select(frame => (frame.Seconds, step)));
    }

    private static void ReachWinPopup(TimedGame game)
    {
        // The rating popup comes only under some conditions, and must be put off before the win
        // popup is expected.
        if (UseProfile.CanShowRate)
            game.Play("wait LatterButton\ntap LatterButton");
        game.Play("expect popup WinPopup\nwait 1");
    }
}
