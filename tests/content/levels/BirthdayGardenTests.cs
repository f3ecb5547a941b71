/*
 * Checks the order of the cleaning in level 41, and the foam and hint that go with it. The first
 * test drags things as a player would; the other two call the methods directly, with no need to
 * clear the garden first.
 */
using Dravik;
using Tozzle.Content;
using Tozzle.Workbench;

namespace Tozzle.Tests;

public sealed class BirthdayGardenTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public BirthdayGardenTests() => game.Play("level 41\nwait 0.5");

    private static Level41Controller Level => (Level41Controller)Sight.Level!;

    private static Level41Girl Girl => Level.Owner.FindAll<Level41Girl>().Single();

    /// <summary>
    /// Alpha of the foam slot: 0 shows no foam, 1 is full.
    /// </summary>
    private static float Foam => Girl._skeletonAnimation.GetSlotColor(BirthdayGardenCast.Foam).A;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_soap_waits_until_the_vacuum_and_every_bit_of_rubbish_are_gone()
    {
        game.Play("drag soap girl\nexpect shown soap");
        game.Play("drag vacuum girl\ndrag vacuum girl\ndrag vacuum girl\nexpect hidden vacuum");
        game.Play("drag trash-0 bin\ndrag trash-1 bin\ndrag trash-2 bin");
        // One of the four pieces is still out, so this rub must change neither the count nor the
        // foam.
        game.Play("drag soap girl\nwait 0.2");
        Assert.Equal((1, 0f), (Level._count, Foam));

        game.Play("drag trash-3 bin\nwait 0.2\ndrag soap girl\nwait 0.2");
        Assert.Equal(2, Level._count);
        Assert.True(Foam > 0);
    }

    [Fact]
    public void The_foam_thickens_with_each_rub_and_the_soap_goes_with_the_third()
    {
        var seen = new List<(float, bool)>();
        for (var rub = 0; rub < 3; rub++)
        {
            // The first two rubs add 0.34 each; a third such step would make 1.02, but the foam
            // ends at 1.
            Girl.IncreaseCake();
            seen.Add((MathF.Round(Foam, 2), Girl._cakeObject.IsActive));
        }
        Assert.Equal([(0.34f, true), (0.68f, true), (1f, false)], seen);
    }

    [Fact]
    public void The_rubbish_hint_goes_at_the_fourth_piece_and_only_then()
    {
        // Looks for a newly made hint, so it depends on StringHint comparing by value and not by
        // reference.
        bool Listed() => Level._hintController.Hints.Contains(new StringHint("s_hint_41_2"));

        var seen = new List<bool>();
        for (var piece = 0; piece < 5; piece++)
        {
            // The fifth call goes one past the four pieces and must not bring the hint back.
            Level.RemoveHintTrash();
            seen.Add(Listed());
        }
        Assert.Equal([true, true, true, false, false], seen);
    }
}
