/*
 * Plays level 11 by dragging notes to the girl or to things at home, and compares the level's
 * counters and outcome with what each drag should have done. Play joins its arguments into one
 * script, a step to a line, and HerWages is the shared script that brings the level to the point
 * where she has paid back.
 */
using Tozzle.Workbench;

namespace Tozzle.Tests;

public sealed class WindyCottageTests : IDisposable
{
    /// <summary>Every note to the girl, her return, and the seven notes that she brings back.</summary>
    private const string HerWages = """
        drag note-6 girl
        drag note-5 girl
        drag note-4 girl
        drag note-3 girl
        drag note-2 girl
        drag note-1 girl
        drag note-0 girl
        wait 5
        tap suitcase
        wait 6
        """;

    private readonly HeadlessGame game = new();

    public WindyCottageTests() => Play("level 11");

    private static Level_11 Level => (Level_11)Sight.Level!;

    public void Dispose() => game.Dispose();

    private void Play(params string[] steps) => game.Play(string.Join('\n', steps));

    [Fact]
    public void Once_she_has_paid_back_she_takes_no_more_notes_and_nothing_mended_takes_a_second()
    {
        Play(HerWages);
        Assert.Equal((7, 8, 1), (Level.moneyRemain, Level.countGirlActive, Level.countActive));

        // Only two of these four drags count: the first on the patch and the one on granny. So
        // moneyRemain falls from 7 to 5, countActive rises from 1 to 3, and the girl's count stays
        // at 8.
        Play("drag cash-6 girl", "drag cash-6 bed-patch", "drag cash-5 bed-patch", "drag cash-5 granny");

        Assert.Equal((5, 8, 3), (Level.moneyRemain, Level.countGirlActive, Level.countActive));
        Assert.Equal(LevelOutcome.None, Sight.Outcome);
    }

    [Fact]
    public void Notes_spent_at_home_before_she_has_all_seven_lose_only_when_the_tin_is_empty()
    {
        Play("drag note-6 bed-patch", "drag note-5 girl", "drag note-4 girl", "drag note-3 girl");
        Play("drag note-2 girl", "drag note-1 girl");
        // One note at home and five to the girl leave one of the seven, so the level is still
        // open.
        Assert.Equal(LevelOutcome.None, Sight.Outcome);

        // The last note makes six for her, one short of seven, with nothing left to give.
        Play("drag note-0 girl", "wait 0.5");

        Assert.Equal((0, 6), (Level.moneyRemain, Level.countGirlActive));
        Assert.Equal(LevelOutcome.Lost, Sight.Outcome);
    }
}
