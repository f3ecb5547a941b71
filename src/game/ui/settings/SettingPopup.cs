namespace Tozzle;

/// <summary>The switches for music, sound and vibration, and the way to the language chooser.</summary>
public sealed class SettingPopup : BaseBox
{
    internal Button CloseButton = null!;
    internal SettingSwitch Music = null!;
    internal SettingSwitch Sound = null!;
    internal SettingSwitch Vibration = null!;
    internal Button LanguageButton = null!;
    internal Label LanguageText = null!;
    internal Sprite OnSprite = null!;
    internal Sprite OffSprite = null!;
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

    public override void Close()
    {
        base.Close();
        GameController.Instance.MusicManager.PlayButtonSound();
    }

    protected override void OnAwake()
    {
        CloseButton.Clicked += Close;
        Wire(Music.Button, () => Profile.OnMusic = !Profile.OnMusic);
        Wire(Sound.Button, () => Profile.OnSound = !Profile.OnSound);
        Wire(Vibration.Button, () => Profile.OnVibration = !Profile.OnVibration);
        Wire(LanguageButton, () => LanguageBox.Setup(ShowSettings).Show());
    }

    private void Wire(Button button, Action change) =>
        button.Clicked += () =>
        {
            GameController.Instance.MusicManager.PlayButtonSound();
            change();
            ShowSettings();
        };

    private void ShowSettings()
    {
        ShowState(Music, Profile.OnMusic);
        ShowState(Sound, Profile.OnSound);
        ShowState(Vibration, Profile.OnVibration);
        LanguageText.Text = LanguageNames.Translated(Localization.language);
    }

    private void ShowState(SettingSwitch setting, bool isOn)
    {
        setting.ButtonImage.Sprite = isOn ? OnSprite : OffSprite;
        setting.RectIconButtonMove.AnchoredPosition = isOn ? posOn : posOff;
    }
}
