/*
 * Drives the settings popup through scripted taps and checks what the player sees along with what
 * the profile holds. Tests about lasting settings run two games in turn on one data folder: the
 * first changes a setting and is disposed, the second must start with it. AssertSwitches compares
 * the saved values and the drawn switches with one string of three words.
 */
using Tozzle.Workbench;

namespace Tozzle.Tests;

public sealed class SettingsTests : IDisposable
{
    private const string Open = "home\ntap SettingButton\nwait 1";

    /// <summary>
    /// Both games of a test share this folder, which is all that links them; each test gets a new
    /// one, as xUnit builds the class anew.
    /// </summary>
    private readonly GameOptions options = new()
    {
        Data = Directory.CreateTempSubdirectory("tozzle-").FullName,
    };

    public void Dispose() => Directory.Delete(options.Data!, recursive: true);

    [Theory]
    [InlineData("MusicButton", "off on on")]
    [InlineData("SoundButton", "on off on")]
    [InlineData("VibrationButton", "on on off")]
    public void A_switch_changes_its_own_setting_which_outlasts_a_restart(string button, string expected)
    {
        using (var game = new HeadlessGame(options))
        {
            game.Play($"{Open}\ntap {button}");
            AssertSwitches(expected);
        }

        using var restarted = new HeadlessGame(options);
        restarted.Play(Open);
        AssertSwitches(expected);
        // A second tap must bring back "on on on", which shows that the restored switch still
        // works and not only looks right.
        restarted.Play($"tap {button}");
        AssertSwitches("on on on");
    }

    [Fact]
    public void A_language_takes_over_the_screen_at_once_and_outlasts_a_restart()
    {
        using (var game = new HeadlessGame(options))
        {
            game.Play($"{Open}\ntap LanguageButton\nwait 1\ntap French");
            // The list holds the settings popup alone, so picking a language has also closed the
            // language popup.
            Assert.Equal(["SettingPopup"], Sight.Popups);
            Assert.Superset(
                new HashSet<string> { "Réglages", "Français", "Niveau 1" },
                Sight.Texts.ToHashSet()
            );

            game.Play("tap LanguageButton\nwait 1\nexpect text \"German  (Allemand)\"\ntap closeButton");
        }

        using var restarted = new HeadlessGame(options);
        restarted.Play($"{Open}\nexpect text Réglages\ntap LanguageButton\nwait 1");
        // Single fails on none as well as on two, so exactly one language may carry the selected
        // sprite.
        var marked = Assert.Single(
            restarted.Engine.Scenes.FindLive<LanguageItem>(),
            item => item.selectedImage.Sprite == item.onSprite
        );
        Assert.Equal("French", marked.LanguageName);
    }

    [Fact]
    public void Every_language_can_be_picked_and_none_is_ever_called_unknown()
    {
        using var game = new HeadlessGame(options);
        game.Play(Open);

        foreach (var language in LocalizeService.SupportedLanguage)
        {
            // The enum name serves as the name of the object to tap.
            game.Play($"tap LanguageButton\nwait 0.6\ntap {language}");
            Assert.Equal(language.ToString(), Localization.language);
            Assert.DoesNotContain(
                game.Engine.Scenes.Root.FindAll<Label>(),
                label => label.Text.Contains("Unknown")
            );
        }
    }

    private static void AssertSwitches(string expected)
    {
        var (popup, profile) = (SettingPopup.Instance!, GameController.Instance.UseProfile);
        (Image Track, RectTransform Knob)[] switches =
        [
            (popup.Music_ButtonImage, popup.Music_RectIconButtonMove),
            (popup.Sound_ButtonImage, popup.Sound_RectIconButtonMove),
            (popup.Vibation_ButtonImage, popup.Vibration_RectIconButtonMove),
        ];
        // The words stand for music, sound and vibration in that order: "off on on" becomes false,
        // true, true.
        var states = expected.Split(' ').Select(word => word == "on").ToArray();

        Assert.Equal(states, new[] { profile.OnMusic, profile.OnSound, profile.OnVibration });
        Assert.Equal(
            states.Select(isOn => isOn ? (popup.OnSprite, 7f) : (popup.OffSprite, 62f)),
            switches.Select(each => (each.Track.Sprite!, each.Knob.AnchoredPosition.X))
        );
    }
}
