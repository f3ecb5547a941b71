/*
 * Runs a headless game that begins offline and checks what happens once the connection is back, or
 * stays away. One test covers the start of the online services and the events held back for them,
 * the other the button of the offline popup.
 */
using R3;
using Tozzle.Workbench;

namespace Tozzle.Tests;

public sealed class StartUpTests
{
    [Theory]
    [InlineData(0, true)]
    [InlineData(58.5, true)]
    [InlineData(60.5, false)]
    public void The_services_start_at_the_first_online_poll_of_the_first_minute(
        double offlineSeconds,
        bool starts
    )
    {
        using var game = new HeadlessGame(new GameOptions { Offline = true });
        using var changes = GameServices.InternetSubject.ToLiveList();
        using var fetches = GameServices.FetchFirebaseSubject.ToLiveList();
        // Game time stands still, so the polling must run on real time.
        game.Engine.Clock.Scale = 0;
        game.Wait(offlineSeconds);
        AnalyticsController.LogShowDailyGift(ActionShowDailyGift.NewDayShow);
        AnalyticsController.LogEventFirebase("kept");

        game.SetOnline(true);
        // The poll falls between 0.4 and 1.1 seconds after the return: from 58.5 that is still
        // within the minute, from 60.5 it is too late.
        game.Wait(0.4);
        Assert.False(AnalyticsController.firebaseInitialized);
        game.Wait(0.7);

        Assert.Equal((starts, starts), (RemoteConfigController.isFetchDone, fetches.IsCompleted));
        // Of the two events logged before the start, only "kept" is sent later.
        Assert.Equal(starts ? ["kept"] : [], game.Events());
        game.Wait(70);
        Assert.Equal(!starts, game.HasLogged("Gave up"));
        Assert.Equal(offlineSeconds > 0 ? [false, true] : [true], changes.ToArray());
        Assert.Single(game.Events("attribution").Named("activate_app"));
    }

    [Fact]
    public void The_offline_popup_leads_to_the_network_settings_only_while_still_offline()
    {
        foreach (var isBackOnline in new[] { false, true })
        {
            using var game = new HeadlessGame(new GameOptions { Offline = true });
            game.Play("expect popup CheckInternetPopUp\nwait 1");
            game.SetOnline(isBackOnline);

            game.Play("tap okButton\nexpect no-popup");

            Assert.Equal(!isBackOnline, game.HasLogged("Would open the network settings"));
        }
    }
}
