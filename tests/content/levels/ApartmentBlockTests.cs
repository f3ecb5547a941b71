/*
 * Plays level 10 by script to find which steps count towards the win.
 */
using Tozzle.Workbench;

namespace Tozzle.Tests;

public sealed class ApartmentBlockTests
{
    [Fact]
    public void The_three_steps_that_open_the_way_count_for_nothing_and_the_eleventh_that_counts_wins()
    {
        using var game = new HeadlessGame();
        game.Play("level 10\ntap balcony-door\ntap curtain\ntap lamp");
        // Ten steps that count. If even one of the opening taps had counted too, the tenth would
        // make eleven and the level would be won before "expect playing".
        game.Play(
            string.Join(
                '\n',
                "drag pegs old-woman",
                "drag rattle baby",
                "drag glasses old-man",
                "drag batteries boy",
                "tap game-glow",
                "drag bow cat",
                "drag oil-can robot",
                "drag toothbrush young-man",
                "drag balloon window-girl",
                "drag ribbon hook",
                "expect playing"
            )
        );

        game.Play("drag lollipop reading-girl\nexpect won");
    }
}
