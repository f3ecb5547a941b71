/*
 * Plays short walkthroughs in a headless game to pin down how they fail and how they carry over to
 * another language. The failing ones must name the line and the reason. The French one must run to
 * its end once its expectations of words are taken out.
 */
using Tozzle.Workbench;

namespace Tozzle.Tests;

public sealed class WalkthroughTests
{
    [Theory]
    [InlineData("tap nothing", "there is no 'nothing'")]
    [InlineData("tap SettingButton\ntap DailyGiftButton", "'DailyGiftButton' is behind")]
    [InlineData("expect won", "in vain for won")]
    [InlineData("hold SettingButton long", "'long' is not a number")]
    [InlineData("level 999", "no level 999")]
    [InlineData("dance", "no such step")]
    public void A_step_that_a_player_could_not_take_fails_with_its_line_and_the_reason(
        string steps,
        string reason
    )
    {
        using var game = new HeadlessGame();
        var walkthrough = $"# a comment\nhome\n{steps}";

        var failure = Assert.Throws<PlayFailure>(() => game.Play(walkthrough));

        Assert.StartsWith($"walkthrough:{walkthrough.Split('\n').Length}:", failure.Message);
        Assert.Contains(reason, failure.Message);
    }

    [Fact]
    public void A_walkthrough_that_expects_English_words_can_be_photographed_in_French()
    {
        var french = new GameOptions { Language = SystemLanguage.French };
        // Left in, the expected "Level 1" would fail, since the French screen says "Niveau 1".
        var walkthrough = Walkthrough.Parse("start", "expect text \"Level 1\"").WithoutWords(french);
        using var game = new HeadlessGame(french);

        walkthrough.Run(game);

        Assert.Contains("Niveau 1", Sight.Texts);
    }
}
