/*
 * Follows the consent form over one or two starts of the game that share a data folder. The stored
 * flags tell whether the form still has to be shown, and a rewarded video shows whether consent
 * reached the adverts: only then does its event carry a player number. The first game has to be
 * disposed of before the second one starts.
 */
using Tozzle.Workbench;

namespace Tozzle.Tests;

public sealed class ConsentTests : IDisposable
{
    /// <summary>
    /// Kept for the length of one test, so a second game finds what the first has stored.
    /// </summary>
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory();

    public void Dispose() => data.Delete(recursive: true);

    [Theory]
    [InlineData("AcceptButton", true)]
    [InlineData("DeclineButton", false)]
    public void The_form_is_shown_once_and_only_a_yes_reaches_the_videos(string button, bool hasConsent)
    {
        using (var first = Start())
        {
            first.Play("wait 20\nexpect popup ConsentForm");
            // The adverts are not started while the form still waits for its answer.
            Assert.False(AdmobAds.isAdmobInitDone);
            first.Play($"tap {button}\nhome");
            Assert.Equal(hasConsent, NumbersTheViewer(first));
            // Both buttons leave the same flags: these record that the player has answered, not
            // what the answer was.
            Assert.Equal(
                (1, 1),
                (Store.Current.GetInt("is_choose_cmp"), Store.Current.GetInt("is_tracked_premission_new"))
            );
        }

        using var second = Start();
        second.Play("home\nexpect no-popup");
        Assert.Equal(hasConsent, NumbersTheViewer(second));
    }

    [Fact]
    public void A_player_who_starts_offline_has_not_consented_and_is_asked_the_next_time()
    {
        using (var first = Start(offline: true))
        {
            first.Wait(1);
            // Coming back online does not bring up the form in the same run. The first flag stays
            // 0, and that makes the next start ask.
            first.SetOnline(true);
            first.Play("home\nwait 15");
            Assert.False(NumbersTheViewer(first));
            Assert.Equal(
                (0, 1),
                (Store.Current.GetInt("is_choose_cmp"), Store.Current.GetInt("is_tracked_premission_new"))
            );
        }

        using var second = Start();
        second.Play("expect popup ConsentForm");
    }

    [Fact]
    public void A_form_that_cannot_be_shown_answers_no_and_the_game_goes_on()
    {
        using var game = new HeadlessGame(
            new GameOptions
            {
                AsksConsent = true,
                AfterStart = engine =>
                    engine.Templates.Register(
                        Content.ConsentForm.Path,
                        SceneObject () => throw new IOException("torn")
                    ),
            }
        );

        game.Play("home");

        // The error thrown by the template ends up in the log. Both flags stay 0, since no answer
        // was given.
        Assert.True(game.HasLogged("Consent failed: torn"));
        Assert.Equal(
            (0, 0),
            (Store.Current.GetInt("is_choose_cmp"), Store.Current.GetInt("is_tracked_premission_new"))
        );
    }

    /// <summary>
    /// Shows a video and looks at the newest video_shown event. It works only while a video is
    /// loaded and the network is up; otherwise the assertion fails before any event is read.
    /// </summary>
    private static bool NumbersTheViewer(HeadlessGame game)
    {
        Assert.True(
            GameController.Instance.AdmobAds.ShowVideoReward(null, null, null, "skip_level", "1", "1")
        );
        return game.Events("attribution").Named("video_shown")[^1].Contains("player_number");
    }

    private HeadlessGame Start(bool offline = false) =>
        new(
            new GameOptions
            {
                Data = data.FullName,
                AsksConsent = true,
                Offline = offline,
            }
        );
}
