/*
 * Boots the whole game on a temporary data folder and checks that settings, progress and sound
 * behave across restarts, bad stores and odd cultures. Boot starts a headless game at home, and
 * each test disposes one game before booting the next on the same folder, so only files carry
 * state between them. Profile and Music go through GameController.Instance and so refer to the
 * game now running.
 */
using System.Globalization;
using Tozzle.Workbench;

namespace Tozzle.Tests;

public sealed class GameRootTests : IDisposable
{
    private readonly DataFolder data = new(Directory.CreateTempSubdirectory("tozzle-").FullName);
    /// <summary>
    /// Kept so that Dispose can put it back, since some tests change the culture of a thread that
    /// later tests may share.
    /// </summary>
    private readonly CultureInfo usualCulture = CultureInfo.CurrentCulture;

    private static UseProfile Profile => GameController.Instance.UseProfile;
    private static MusicManager Music => GameController.Instance.MusicManager;

    public void Dispose()
    {
        CultureInfo.CurrentCulture = usualCulture;
        Directory.Delete(data.Root, recursive: true);
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("tr-TR")]
    [InlineData("de-DE")]
    [InlineData("ar-SA")]
    public void Progress_and_settings_survive_a_restart(string culture)
    {
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        // The block ends the first game before the second one boots, so what the second knows must
        // have come from the data folder.
        using (
            var first = FixtureGame.With(
                level => level.Target("win", 0, 0, new ItemTargetTypeTap()),
                options: new() { Data = data.Root }
            )
        )
        {
            Assert.Equal((true, 0.6f), (Music.musicSource.IsPlaying, Music.musicSource.Volume));
            first.Play("tap win", "expect won");
            Profile.OnMusic = Profile.OnVibration = false;
            Localization.language = "Italian";
        }

        using var second = Boot();
        // Winning the first level has made level 2 both current and unlocked.
        Assert.Equal((2, true), (GameData.LevelCurrent, GameData.GetLevelStatusUnlockedNotByPlayGame(2)));
        Assert.Equal(
            (0, false, "Caricamento"),
            (Music.musicSource.Volume, Haptics.Enabled, Localization.Get("s_loading"))
        );
        // The raw text is checked because culture rules for casing and digits could alter a key or
        // number on disk while the game still read it back.
        Assert.Contains("\"level_unlock_not_by_playgame_level_2\": 1", File.ReadAllText(data.StorePath));

        // The music has played on unheard; the switch brings it back at a volume of its own.
        Profile.OnMusic = true;
        Assert.Equal((true, 0.7f), (Music.musicSource.IsPlaying, Music.musicSource.Volume));
    }

    /// <summary>
    /// The stores hold numbers far out of range, values of the wrong type, impossible dates and, in
    /// the last case, JSON that breaks off.
    /// </summary>
    [Theory]
    [InlineData(
        "tr-TR",
        """{"current_level": 9999, "level_selected_current": 9999, "level_unlocked_current": -7, "Language": "Klingon", "last_login_time": "soon", "first_day_daily_gift": 0}"""
    )]
    [InlineData(
        "de-DE",
        """{"current_level": "one", "Language": 7, "last_login_time": 1.5, "MASTER_KEY": "loud", "ONOFF_SOUND": [1], "FIRST_TIME_INSTALL": 0, "last_time_show_force_update": "x"}"""
    )]
    [InlineData(
        "ar-SA",
        """{"current_level": -2147483648, "level_selected_current": 2147483647, "last_login_time": "12/31/9999 23:59:59", "first_day_daily_gift": 2}"""
    )]
    [InlineData("en-US", "{\"current_level\": ")]
    public void An_absurd_store_still_reaches_home(string culture, string store)
    {
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        File.WriteAllText(data.StorePath, store);

        using var game = Boot();
        game.Play("tap SettingButton\nexpect popup SettingPopup\nexpect text Settings");
        // Warnings about the bad values are allowed; only errors fail the test.
        Assert.DoesNotContain(game.Log, line => line.Level == LogLevel.Error);
    }

    [Fact]
    public void Sound_off_holds_the_music_back_until_it_comes_on_again()
    {
        // This first game runs only to save the switch, so the next one starts with sound already
        // off.
        using (Boot())
            Profile.OnSound = false;

        using var game = Boot();
        Music.PlayButtonSound();
        // The music source is checked together with the effect sources, as the sound switch must
        // hold back both at the start.
        Assert.DoesNotContain(Music.EffectSources.Append(Music.musicSource), source => source.IsPlaying);

        Profile.OnSound = true;
        Music.PlayButtonSound();
        Assert.True(Music.musicSource.IsPlaying);
        Assert.Equal((true, 1), (Music.EffectSources[0].IsPlaying, Music.EffectSources[0].Volume));
    }

    [Fact]
    public void A_sixth_effect_cuts_the_fifth_and_tracks_are_clamped()
    {
        using var game = Boot();
        var buttons = Music.clips[NameMusic.Button].audioClip;

        // Track -1 is clamped to the first clip, and five calls fill the five effect sources.
        for (var i = 0; i < 5; i++)
            Music.PlayButtonSound(-1);
        // Track 7 is clamped to the last clip. With no source free, it replaces the clip in the
        // fifth and leaves the other four alone.
        Music.PlayButtonSound(7);
        Assert.Equal(
            [buttons[0], buttons[0], buttons[0], buttons[0], buttons[^1]],
            Music.EffectSources.Select(source => source.Clip)
        );
    }

    [Fact]
    public void Music_played_by_name_answers_to_the_music_switch_and_effects_to_the_sound_switch()
    {
        using var game = Boot();
        Profile.OnSound = false;

        // The same clip is sent both ways while only sound is off: the effect must stay silent,
        // but the music source takes it.
        Music.PlaySound(NameMusic.Win, MusicManager.SourceAudio.Effect);
        Music.PlaySound(NameMusic.Win, MusicManager.SourceAudio.Music);
        Profile.OnMusic = false;
        Music.PlaySound(NameMusic.Lose, MusicManager.SourceAudio.Music);

        Assert.False(Music.effectSource.IsPlaying);
        // Lose was asked for after the music switch went off, so the source must still hold a Win
        // clip.
        Assert.Contains(Music.musicSource.Clip, Music.clips[NameMusic.Win].audioClip);
    }

    /// <summary>
    /// The last number counts all notices alive by then: rule 3 shows one at the step and another
    /// after loading, which makes 2.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(1, 0, 0)]
    [InlineData(2, 0, 1)]
    [InlineData(3, 1, 2)]
    public void The_remote_rule_says_when_the_offline_notice_shows(int rule, int afterStep, int afterLoading)
    {
        // The remote values are read from the file named in the settings, so it is written before
        // the boot.
        var values = Path.Combine(data.Root, "remote.json");
        File.WriteAllText(values, $$"""{"show_internet_pop_up": {{rule}}}""");
        using var game = Boot(new() { ["remote_config"] = values });
        game.SetOnline(false);
        // Holds the search itself, not its result, so each call counts the notices alive at that
        // moment.
        var notices = game.Engine.Scenes.FindLive<CheckInternetPopUp>;

        GameController.Instance.InitCheckInternet(fromStep: true);
        Assert.Equal(afterStep, notices().Count());
        GameController.Instance.LoadScene(SceneName.HOME_SCENE);
        game.Wait(3);
        Assert.Equal(afterLoading, notices().Count());
    }

    [Fact]
    public void Signing_passwords_and_keys_are_settings_and_never_logged()
    {
        // With nothing set, the four signing values are empty.
        using (Boot())
            Assert.Equal(["", "", "", ""], Signing());

        File.WriteAllText(data.SettingsPath, """{"keystore_pass": "secret-1", "advert_key": "secret-2"}""");
        // Two values come from the settings file and two from the start options, so both ways in
        // are covered.
        using var game = Boot(new() { ["key_alias_pass"] = "secret-3", ["attribution_key"] = "secret-4" });
        // Playing a level first makes the log cover play as well as the start.
        game.Play("level 1\nwait 2");

        Assert.Equal(["", "", "secret-1", "secret-3"], Signing());
        Assert.Equal(
            ("secret-2", "secret-4"),
            (ServiceSettings.Current.AdvertKey, ServiceSettings.Current.AttributionKey)
        );
        // The four values share this prefix, so one search finds any of them.
        Assert.DoesNotContain(game.Log, line => line.Message.Contains("secret-"));

        static string[] Signing() =>
            [Config.settingKeyStore, Config.settingAliasName, Config.keystorePass, Config.keyaliasPass];
    }

    /// <summary>
    /// The caller must dispose the game before booting another. All boots use the same data folder,
    /// and without settings an empty set is passed.
    /// </summary>
    private HeadlessGame Boot(Dictionary<string, string>? settings = null)
    {
        var game = new HeadlessGame(new GameOptions { Data = data.Root, Settings = settings ?? [] });
        game.Play("home");
        return game;
    }
}
