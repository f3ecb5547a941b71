/*
 * Lets the player flip music, sound and vibration and open the language chooser. The popup holds
 * no settings of its own: Wire gives each button the same run of click sound, change and redraw,
 * and the changes are made on the GameController's UseProfile. ShowSettings then repaints all the
 * switches and the language name from the current values.
 */
namespace Tozzle;

/// <summary>The switches for music, sound and vibration, and the way to the language chooser.</summary>
public sealed class SettingPopup : BaseBox
{
    internal Button CloseButton = null!;
    internal Button MusicButton = null!;
    internal Button SoundButton = null!;
    internal Button VibrationButton = null!;
    internal Button LanguageButton = null!;
    internal Label LanguageText = null!;
    internal RectTransform Music_RectIconButtonMove = null!;
    internal RectTransform Sound_RectIconButtonMove = null!;
    internal RectTransform Vibration_RectIconButtonMove = null!;
    internal Image Music_ButtonImage = null!;
    internal Image Sound_ButtonImage = null!;
    internal Image Vibation_ButtonImage = null!;
    internal Sprite OnSprite = null!;
    internal Sprite OffSprite = null!;
    /// <summary>
    /// On lies to the left of off, at 7 against 62, so the knob shifts by 55 units.
    /// </summary>
    internal Vector2 posOn = new(7, 0);
    internal Vector2 posOff = new(62, 0);

    public static SettingPopup? Instance => Sole<SettingPopup>.Instance;

    private static UseProfile Profile => GameController.Instance.UseProfile;

    public static SettingPopup Setup()
    {
        var popup = Obtain<SettingPopup>(PathPrefabs.POPUP_SETTING);
        popup.ShowSettings();
        return popup;
    }

    /// <summary>
    /// The click sound is played here, so CloseButton is tied straight to Close; going through Wire
    /// would play it twice.
    /// </summary>
    public override void Close()
    {
        base.Close();
        GameController.Instance.MusicManager.PlayButtonSound();
    }

    protected override void OnAwake()
    {
        CloseButton.Clicked += Close;
        Wire(MusicButton, () => Profile.OnMusic = !Profile.OnMusic);
        Wire(SoundButton, () => Profile.OnSound = !Profile.OnSound);
        Wire(VibrationButton, () => Profile.OnVibration = !Profile.OnVibration);
        // The redraw that Wire does right after this still finds the old language. Passing
        // ShowSettings as the callback renews the name once a language is picked.
        Wire(LanguageButton, () => LanguageBox.Setup(ShowSettings).Show());
    }

    private void Wire(Button button, Action change) =>
        button.Clicked += () =>
        {
            // Comes before the change, so the press that switches sound off asks for its click
            // while sound is still on.
            GameController.Instance.MusicManager.PlayButtonSound();
            change();
            ShowSettings();
        };

    private void ShowSettings()
    {
        ShowState(Music_ButtonImage, Music_RectIconButtonMove, Profile.OnMusic);
        ShowState(Sound_ButtonImage, Sound_RectIconButtonMove, Profile.OnSound);
        ShowState(Vibation_ButtonImage, Vibration_RectIconButtonMove, Profile.OnVibration);
        LanguageText.Text = LanguageNames.Translated(Localization.language);
    }

    private void ShowState(Image track, RectTransform knob, bool isOn)
    {
        track.Sprite = isOn ? OnSprite : OffSprite;
        knob.AnchoredPosition = isOn ? posOn : posOff;
    }
}
