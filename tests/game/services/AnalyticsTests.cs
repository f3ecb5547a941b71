/*
 * Compares what the game writes to its analytics and attribution journals with the expected lines,
 * including the order of events and of their parameters. The lines are read back from the files
 * through ServiceProbes, so writing is tested along with reporting.
 */
using Tozzle.Workbench;

namespace Tozzle.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void A_won_level_leaves_its_events_with_their_parameters_in_order()
    {
        using var game = new HeadlessGame();

        new LevelFolder(13).Walkthroughs[0].Run(game);

        // The events carry two numbers: the level shown to the player, counted from 1, and the
        // real id 13, which names the level's content.
        var level = $"level='{Sight.Host!.showIDLevelCurrent + 1}'";
        var seconds = Sight.Host.UIGameplayController.GetPlayTime();
        Assert.Equal(
            [
                $"level_start level_mode='NORMAL' {level} level_real_id='13'",
                $"level_once {level} level_real_id='13' level_mode='NORMAL'",
                $"level_end {level} level_mode='NORMAL' success='True' reason='COMPLETE' level_real_id='13' ad_duration={seconds}",
            ],
            game.Events().Named("level_")
        );
    }

    [Fact]
    public void What_is_reported_at_quitting_still_reaches_the_file()
    {
        var data = Directory.CreateTempSubdirectory();
        // The block must end before the file is read, because disposing of the game is what quits
        // it and brings about the QUIT_APP event.
        using (var game = new HeadlessGame(new GameOptions { Data = data.FullName }))
            game.Play("level 13");

        var events = ServiceProbes.Events(Path.Combine(data.FullName, "analytics.jsonl"));
        data.Delete(recursive: true);

        Assert.Contains("success='False' reason='QUIT_APP'", Assert.Single(events.Named("level_end")));
        Assert.Equal(
            ["user_property retent_type='0'", "user_property days_played='1'"],
            events.Named("user_")
        );
    }

    /// <summary>
    /// The first text holds both names and still gives 1, so AdMob goes before Max. The second
    /// shows that case does not matter, and a text with neither name gives 12.
    /// </summary>
    [Theory]
    [InlineData("MAX via AdMob", 1)]
    [InlineData("Max", 3)]
    [InlineData("other", 12)]
    public void The_mediation_code_follows_the_network_text(string network, int code)
    {
        using var game = new HeadlessGame();

        AppFlyerOrvan.LogRevenue("skip_level", network, "unit", "REWARDED", 1, "USD");

        // The spaces on both sides keep code 1 from matching 12.
        Assert.Contains($" mediation_network={code} ", game.Events("attribution")[^1]);
    }
}
