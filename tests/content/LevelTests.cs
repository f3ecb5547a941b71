/*
 * Runs Check on each level that LevelFolder lists; the result must lie from 1 to 120, both
 * included.
 */
using Tozzle.Workbench;

namespace Tozzle.Tests;

public sealed class LevelTests
{
    public static TheoryData<int> Levels => [.. LevelFolder.Numbers];

    [Theory]
    [MemberData(nameof(Levels))]
    public void Its_walkthroughs_end_as_they_promise_and_the_win_takes_under_two_minutes(int level) =>
        Assert.InRange(new LevelFolder(level).Check(), 1, 120);
}
