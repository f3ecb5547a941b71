/*
 * Requests rewarded videos and checks which callbacks, events and log entries follow, and in which
 * order. Callbacks and the blocking of player activities all write into one list, heard, so their
 * order relative to each other is tested too. A video runs for about five seconds of game time,
 * which the waits step over or stop short of. Request stands for a button that offers a revive.
 */
using Dravik;
using Tozzle.Content;
using Tozzle.Workbench;

namespace Tozzle.Tests;

public sealed class RewardedVideoTests : IDisposable
{
    private readonly List<string> heard = [];
    private readonly HeadlessGame game = new(
        new GameOptions
        {
            Settings =
            {
                ["video_revenue"] = "0.0123",
                ["rewarded_unit"] = "Unit7",
                ["advert_key"] = "s3cret",
                ["attribution_key"] = "s3cret",
            },
        }
    );

    public RewardedVideoTests()
    {
        game.Play("home");
        // Subscribed once the home scene is reached, so the list holds nothing from the start of
        // the game.
        EventManager.DisablePlayerActivities += isBlocked => heard.Add(isBlocked ? "block" : "release");
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Watched_to_the_end_it_rewards_closes_and_reports_everything_in_order()
    {
        Assert.True(Request());
        game.Play("wait 1\ntap 540,900\nwait 3");
        // After 4 s, and despite a tap on the video, nothing but the block has been heard. The
        // next 1.1 s carry it past the end.
        Assert.Equal(["block"], heard);
        game.Play("wait 1.1\nexpect no-popup");

        // The release comes twice, once after the reward and once after the closing.
        Assert.Equal(["block", "reward", "release", "close", "release"], heard);
        // Levels 4 and 9 are the last two arguments of Request, whereas the paid events below
        // carry level 1.
        const string Watch =
            "actionWatch='revive_ads' has_ads='True' has_internet='True' level='4' level_real_id='9'";
        const string Paid =
            "level='1' play_mode='NORMAL' ad_source='Tozzle' ad_unit_name='Unit7' ad_format='REWARDED' value=0.0123 currency='USD'";
        // The same payment with the names of source, unit and format in small letters; the
        // currency keeps its capitals.
        const string PaidInSmallLetters =
            "level='1' play_mode='NORMAL' ad_source='tozzle' ad_unit_name='unit7' ad_format='rewarded' value=0.0123 currency='USD'";
        Assert.Equal(
            [
                "ads_reward_offer placement='revive_ads'",
                $"ads_reward_show {Watch}",
                $"revive_ads {Watch}",
                $"ad_impression {Paid}",
                $"ad_revenue_sdk {PaidInSmallLetters}",
                $"real_time_rev_fix {PaidInSmallLetters}",
                "ads_reward_click placement='revive_ads'",
                "ads_reward_complete placement='revive_ads'",
            ],
            game.Events()
        );
        Assert.Equal(
            "ad_revenue monetization_network='max' mediation_network=3 revenue=0.0123 currency='USD' ad_unit='Unit7' ad_type='REWARDED' placement='revive_ads'",
            Assert.Single(game.Events("attribution").Named("ad_revenue"))
        );
        Assert.False(
            game.HasLogged("s3cret") || game.Events("attribution").Any(line => line.Contains("s3cret"))
        );
    }

    [Fact]
    public void Closed_early_it_gives_nothing_and_the_next_is_ready()
    {
        Request();

        // At 4.5 s the video is not over yet, so closing it must not pay out the reward.
        game.Play("wait 4.5\ntap CloseVideo\nwait 2\nexpect no-popup");

        Assert.Equal(["block", "close", "release"], heard);
        Assert.True(Request());
    }

    [Fact]
    public void It_takes_the_presses_meant_for_what_lies_beneath()
    {
        Request();

        // Covers the screen with 14 presses, in seven rows from 60 to 1860 and two columns. Had
        // one reached the home screen beneath, a popup or another scene would show up at the end.
        for (var y = 60; y < 1920; y += 300)
            game.Play($"tap 105,{y}\ntap 700,{y}");

        game.Play("wait 6\nexpect scene HomeScene\nexpect no-popup");
    }

    [Fact]
    public void Offline_it_is_refused_and_a_failed_load_is_tried_again_after_fifteen_seconds()
    {
        // Uses up the loaded video, so that the next one has to load while the network is gone.
        Request();
        game.SetOnline(false);
        game.Play("wait 1\ntap CloseVideo");
        heard.Clear();

        Assert.False(Request());
        // Offline the request is turned down without blocking the player first; online with
        // nothing loaded, as further down, a block and a release surround the refusal.
        Assert.Equal(["not loaded"], heard);
        Assert.Contains("has_ads='True' has_internet='False'", game.Events()[^1]);

        game.SetOnline(true);
        game.Wait(14);
        Assert.False(Request());
        Assert.Equal(["not loaded", "block", "not loaded", "release"], heard);
        Assert.Contains("has_ads='False' has_internet='True'", game.Events()[^1]);

        // Brings the wait to 15.1 s. The refused request at 14 s did not start it anew.
        game.Wait(1.1);
        Assert.True(Request());
    }

    [Fact]
    public void Neither_a_lost_network_nor_a_change_of_scene_takes_the_reward_away()
    {
        Request();
        game.Wait(1);

        game.SetOnline(false);
        // The scene changes while the video is still running, yet the callbacks given to Request
        // must be called as usual.
        game.Engine.Run(() => GameController.Instance.LoadScene(SceneName.GAME_PLAY_SCENE));
        game.Wait(4.1);

        Assert.True(Sight.IsIn(SceneName.GAME_PLAY_SCENE));
        Assert.Equal(["block", "reward", "release", "close", "release"], heard);
    }

    [Fact]
    public void A_video_that_cannot_be_displayed_closes_without_a_reward()
    {
        // Makes the video screen fail while it is being built, after the player has already been
        // blocked.
        game.Engine.Templates.Register(VideoScreen.Path, SceneObject () => throw new IOException("torn"));

        Request();

        // The close and the release still follow, so the player is not left blocked.
        Assert.Equal(["block", "close", "release"], heard);
        Assert.True(game.HasLogged("Rewarded ad failed to display with error code: torn"));
    }

    /// <summary>
    /// Returns whether a video was accepted for showing. The three callbacks are, in order, for the
    /// reward, for no video loaded and for the closing.
    /// </summary>
    private bool Request() =>
        GameController.Instance.AdmobAds.ShowVideoReward(
            () => heard.Add("reward"),
            () => heard.Add("not loaded"),
            () => heard.Add("close"),
            "revive_ads",
            "4",
            "9"
        );
}
