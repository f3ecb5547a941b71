/*
 * Builds two alternative layouts in the same place, one with words and one with a picture, and
 * gives the popup both to choose from.
 */
namespace Tozzle.Content;

/// <summary>The hint popup, under a glowing bulb: a few words from Granny, or a picture of the solution.</summary>
internal static class HintTemplate
{
    public static HintPopup Build()
    {
        var popup = new HintPopup();
        var panel = popup.Frame("s_hint_title", 900, Palette.Blue);
        // Index 0 puts the beams behind the panel's other children, the ribbon included, while the
        // bulb, added afterwards, stays in front.
        panel.Sunburst(0.6f).At(Anchor.Top, 0, 230).SiblingIndex = 0;
        panel.Art("bulb", 0.9f).At(Anchor.Top, 0, 215).Bobbing().Swaying(6, 1.5f);

        var words = popup.HintTextObject = panel.Widget("HintTextObject").At(0, 66).Sized(700, 525);
        new Actor(Cast.Granny).Plays("talk", Motions.Talk).Perform(words, -250, -268, 0.74f);
        var bubble = words.Plate("Bubble", Color.White).Stretched(250, 14, -10, 50);
        bubble.Art("tail").At(Anchor.Left, 3, -10);
        popup.HintText = bubble.Text("HintText", TextStyles.Body).Stretched(30).Get<Label>();
        popup.OkButton = Ok(words, "OkButton");

        var picture = panel.Picture("BGImage").At(0, 66).Sized(700, 525);
        popup.BGImage = picture.Get<Image>();
        popup.OkImageButton = Ok(picture, "OkImageButton");
        return popup;
    }

    /// <summary>
    /// Parented to its layout, so it comes and goes with it. That is why each layout needs a button
    /// of its own.
    /// </summary>
    private static Button Ok(SceneObject layout, string name) =>
        layout.TextButton(name, Palette.Green, "s_ok").At(Anchor.Bottom, 0, -116).Get<Button>();
}
