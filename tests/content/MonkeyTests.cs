/*
 * Asserts nothing itself: a place fails when Monkey.Run throws, and the seed is the same for each.
 */
using Tozzle.Workbench;

namespace Tozzle.Tests;

public sealed class MonkeyTests
{
    public static TheoryData<int> Places => [Monkey.Menus, .. LevelFolder.Numbers];

    [Theory]
    [MemberData(nameof(Places))]
    public void Random_play_breaks_nothing(int level) => Monkey.Run(level, seed: 1, minutes: 2);
}
