/*
 * Builds the settings panel: cat, three switch rows and a language button. Each row is made first
 * and then turned into a switch, whose button, track and knob go to the popup as a set. The popup
 * also holds the two track sprites, one drawing in two colours, to show on and off.
 */
namespace Tozzle.Content;

/// <summary>The settings: three switches and the language, under a cat in headphones.</summary>
internal static class SettingsTemplate
{
    public static SettingPopup Build()
    {
        var popup = new SettingPopup
        {
            OnSprite = MenuArt.Get("track", Palette.Green),
            OffSprite = MenuArt.Get("track", Palette.Grey),
        };
        var panel = popup.Frame("s_settings", 860, Palette.Blue);
        panel.Art("listener", 1.4f).At(Anchor.Top, 0, 66).Swaying(6, 0.5f).SiblingIndex = 0;
        panel.Art("paws", 1.4f).At(Anchor.Top, 0, 86);
        // Sent to index 0 after the cat was, so the notes drift behind it. The paws keep their
        // later place and lie in front.
        panel.Drifting("note", new Vector2(560, 40), count: 4).At(Anchor.Top, 0, 170).SiblingIndex = 0;
        popup.CloseButton = panel.CloseButton("CloseButton").Get<Button>();

        (popup.MusicButton, popup.Music_ButtonImage, popup.Music_RectIconButtonMove) = Switch(
            Row(panel, "MusicButton", "music", Palette.Pink, y: 232)
        );
        (popup.SoundButton, popup.Sound_ButtonImage, popup.Sound_RectIconButtonMove) = Switch(
            Row(panel, "SoundButton", "sound", Palette.Orange, y: 62)
        );
        (popup.VibrationButton, popup.Vibation_ButtonImage, popup.Vibration_RectIconButtonMove) = Switch(
            Row(panel, "VibrationButton", "vibration", Palette.Purple, y: -108)
        );

        var language = panel
            .TextButton("LanguageButton", Palette.Blue, null, "globe")
            .At(0, -290)
            .Sized(706, 150);
        language.Icon("forward", 60).At(Anchor.Right, -66, 7);
        popup.LanguageButton = language.Get<Button>();
        // Single throws unless the button holds exactly one label, so a second text inside it
        // would break the building of the popup.
        popup.LanguageText = language.FindAll<Label>().Single();
        popup.LanguageText.Owner.Stretched(118, 10, 118, 24);
        return popup;
    }

    /// <summary>
    /// The setting's id serves twice: "music" names the icon and, as "s_music", the text key. Rows
    /// 150 high stand 170 apart, which leaves 20 between them.
    /// </summary>
    private static SceneObject Row(SceneObject panel, string name, string setting, Color color, float y)
    {
        var row = panel.Well(name).At(0, y).Sized(700, 150);
        row.Plate("Tile", color).At(Anchor.Left, 76, 0).Sized(116, 116).Icon(setting, 76);
        row.Text("Name", TextStyles.Body with { Align = TextAlign.Left }, $"s_{setting}")
            .Stretched(160, 20, 200, 20);
        return row;
    }

    /// <summary>
    /// The button goes on the whole row, so a press on the name or the tile works as well as one on
    /// the track.
    /// </summary>
    private static (Button Button, Image Track, RectTransform Knob) Switch(SceneObject row)
    {
        var track = row.Art("Track", MenuArt.Get("track")).At(Anchor.Right, -104, 0);
        // The knob's places count from the "on" end, which players look for on the right.
        track.LocalScale = new Vector2(-1.1f, 1.1f);
        // Pivot and anchor are both the track's left end, which the mirroring shows on the right.
        // So x = 0 is "on", and a growing x moves the knob leftwards on screen.
        var knob = track.Art("knob").Pivoted(Anchor.Left).At(Anchor.Left, 0, 0);
        return (row.Add(new Button { PressedScale = 0.98f }), track.Get<Image>(), knob.RectTransform());
    }
}
