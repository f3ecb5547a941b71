namespace Tozzle.Content;

/// <summary>The revive popup: an alarm clock ringing itself off its feet, and Dad who has just noticed.</summary>
internal static class ReviveTemplate
{
    public static RevivePopup Build()
    {
        var popup = new RevivePopup();
        var panel = popup.Frame("s_revive_title", 980, Palette.Orange);

        var stage = panel.Stage(Color.Hex(0xffdf9e), 460);
        stage.Art("alarm", 0.9f).At(155, -165).Swaying(4, 0.09f).Bobbing(10, 0.27f);
        new Actor(Cast.Dad).Plays("shocked", Motions.Shocked).Perform(stage, -165, -325, 0.76f);

        panel.Text("Message", TextStyles.Body, "s_revive_offer").At(0, -180).Sized(720, 150);
        (popup.ContinueButton, popup.NoThanksButton) = panel.Offer("ContinueButton", "s_continue");
        return popup;
    }
}
