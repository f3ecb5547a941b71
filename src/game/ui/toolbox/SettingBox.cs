namespace Tozzle;

/// <summary>Shows the settings without changing them, and leads to the privacy policy.</summary>
public sealed class SettingBox : BaseBox
{
    internal Button policyBtn = null!;
    internal Switch vibration = null!;
    internal Switch sound = null!;
    internal Switch music = null!;

    public static SettingBox? instance => Sole<SettingBox>.Instance;

    /// <summary>Appears at once.</summary>
    public static SettingBox Setup()
    {
        var box = Obtain<SettingBox>(PathPrefabs.SETTING_BOX);
        box.Owner.SetActive(true);
        box.InitState();
        return box;
    }

    public void InitState()
    {
        vibration.Show(GameController.Instance.UseProfile.OnVibration);
        sound.Show(GameController.Instance.UseProfile.OnSound);
        music.Show(GameController.Instance.UseProfile.OnMusic);
    }

    protected override void OnAwake()
    {
        foreach (var each in (Switch[])[vibration, sound, music])
            each.Btn.Clicked += () => GameController.Instance.MusicManager.PlayButtonSound();
        policyBtn.Clicked += () => Links.Open(Config.LinkPolicy);
    }

    /// <summary>A button with a picture for each of its two states.</summary>
    internal sealed record Switch(Button Btn, Image Img, Sprite Sprt_On, Sprite Sprt_Off)
    {
        public void Show(bool isOn) => Img.Sprite = isOn ? Sprt_On : Sprt_Off;
    }
}
