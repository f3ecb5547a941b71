/*
 * Plays duel levels through a HeadlessGame and checks which hint key stands after an answer and
 * whether the countdown goes on. Answer loads the level and taps the options; Duel and Host then
 * read the running level through the GameplayController singleton.
 */
using Tozzle.Workbench;

namespace Tozzle.Tests;

public sealed class DuelTests : IDisposable
{
    private readonly HeadlessGame game = new();

    private static GameplayController Host => GameplayController.Instance;

    private static DuelLevel Duel => (DuelLevel)Host.currentLevel!;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(20, "1210", "s_hint_20_3", false)]
    [InlineData(40, "12021", "s_hint_40_4", false)]
    [InlineData(45, "1001", "s_hint_45_drawer", true)]
    public void After_the_last_answer_the_last_hint_stands_and_only_a_task_keeps_the_clock_running(
        int level,
        string answers,
        string lastHint,
        bool clockRuns
    )
    {
        Answer(level, answers);
        Assert.Equal(clockRuns, Host.isCountDown);

        // Steps count from 0, so a step equal to the number of answers lies just past the last
        // one.
        game.WaitUntil(() => Duel.currentTalkStep == answers.Length, "the step after the last");
        Assert.Equal(lastHint, Duel.GetHintKeyLocalize());
    }

    [Theory]
    [InlineData(20, "s_hint_20_0")]
    [InlineData(40, "s_hint_40_1")]
    [InlineData(45, "s_hint_45_1")]
    public void While_an_answer_is_spoken_only_the_market_still_hints_at_it(int level, string hint)
    {
        Answer(level, "1");
        game.Wait(1);

        // Level 20 still gives hint 0 here, while the other two have moved on to hint 1.
        Assert.Equal(hint, Duel.GetHintKeyLocalize());
    }

    private void Answer(int level, string answers)
    {
        game.Play($"level {level}");
        // One digit names one option, which must have appeared before it can be tapped.
        foreach (var answer in answers)
            game.Play($"wait option{answer}\ntap option{answer}");
    }
}
