using Dravik;
using Tozzle.Content;
using Tozzle.Workbench;

namespace Tozzle.Tests;

public sealed class LostPropertyTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public LostPropertyTests() => game.Play("level 30\nwait 0.5");

    private static Level30Controller Level => (Level30Controller)Sight.Level!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_tally_counts_every_find_but_only_the_find_that_empties_the_hints_wins()
    {
        game.Play("tap umbrella\nwait 0.6\nexpect text \"1/15\"");

        // A count with things still on the list, as from a second call, neither wins nor stops the tally.
        Level.Check();
        game.Wait(0.2);
        Assert.Equal(LevelOutcome.None, Sight.Outcome);

        foreach (var thing in LostPropertyTemplate.Things.Skip(1))
            game.Play($"tap {thing}\nwait 0.6");
        Assert.Equal(16, Level.count);
        Assert.Equal(LevelOutcome.Won, Sight.Outcome);
    }
}
