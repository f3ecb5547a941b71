/*
 * Checks that two quick clicks on one spot do not act on two different things. The constructor
 * opens the settings popup, from which every test begins.
 */
using Tozzle.Workbench;

namespace Tozzle.Tests;

public sealed class DoubleClickTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public DoubleClickTests() => game.Play("home\ntap SettingButton\nwait 1");

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("640,1250", "SettingPopup LanguageBox")]
    [InlineData("928,468", "")]
    public void The_second_click_misses_what_the_first_brought_up_or_uncovered(string button, string popups)
    {
        // The first spot opens the language box over itself, the second closes the popup and
        // uncovers the home screen.
        game.Play($"tap {button}\nwait 0.15\ntap {button}\nwait 1");

        Assert.Equal(popups, string.Join(' ', Sight.Popups));
        Assert.True(Sight.IsIn(SceneName.HOME_SCENE));
    }

    [Fact]
    public void A_button_that_stays_takes_both_clicks_and_a_later_click_takes_what_is_there()
    {
        game.Play("tap MusicButton\ntap MusicButton");
        // Music is on again only if both taps counted.
        Assert.True(GameController.Instance.UseProfile.OnMusic);

        // The same spot as above: after 0.4 seconds the second click does go through, and starts a
        // level.
        game.Play("tap 928,468\nwait 0.4\ntap 928,468\nexpect playing");
    }
}
