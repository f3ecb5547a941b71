/*
 * Builds the settings box with three switches in a row, a policy button and a close button. Only
 * the close button is wired here; the switches and the policy button go to the box through its
 * fields.
 */
namespace Tozzle.Content;

/// <summary>The box that shows the three settings as keys, green when on and grey when off.</summary>
internal static class SettingBoxTemplate
{
    public static SettingBox Build()
    {
        var box = new SettingBox();
        var panel = box.Frame("s_settings", 700, Palette.Blue);
        // Three cells of 240 fill 720 of the 740 with no gap between them.
        var row = panel.Well("Switches").At(0, 70).Sized(740, 320).WithRow(0).Owner;
        box.music = Switch(row, "music", "s_music");
        box.sound = Switch(row, "sound", "s_sound");
        box.vibration = Switch(row, "vibration", "s_vibration");
        box.policyBtn = panel
            .TextButton("policyBtn", Palette.Blue, "s_policy_link")
            .At(0, -210)
            .Sized(620, 142)
            .Get<Button>();
        panel.CloseButton("closeBtn").Closes(box);
        return box;
    }

    private static SettingBox.Switch Switch(SceneObject row, string icon, string key)
    {
        var cell = row.Widget("Switch").Sized(240, 300);
        cell.Text("Name", TextStyles.Body with { Size = 42 }, key).At(0, -85).Sized(226, 80);
        var button = cell.IconButton($"{icon}Btn", Palette.Green, icon).At(0, 45);
        var face = button.Get<Image>();
        // The face's present sprite, the green one, is kept as the look for on, so the button must
        // be built green.
        return new(button.Get<Button>(), face, face.Sprite!, Shapes.Get("square-button", Palette.Grey));
    }
}
