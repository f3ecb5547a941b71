/*
 * Builds the gift popup with two states laid over each other: the open present with its bulbs and
 * offer, and the shut present with its "taken" message. Both are made at once, and the nested
 * component picks one whenever it is enabled, going by whether the video button can be pressed.
 */
namespace Tozzle.Content;

/// <summary>The daily gift: two bright ideas lifting the lid of a present.</summary>
internal static class DailyGiftTemplate
{
    public static DailyGiftPopup Build()
    {
        var popup = new DailyGiftPopup();
        var panel = popup.Frame("s_daily_gift", 1060, Palette.Purple);

        var stage = panel.Stage(Color.Hex(0xd9c9ff), 540);
        stage.Drifting("sparkle", new Vector2(620, 400), count: 8);
        // Groups what belongs to the open present, so that one switch hides it all. It comes
        // before the present among the stage's children, which keeps the bulbs and the raised lid
        // behind the box.
        var ideas = stage.Widget("Ideas");
        ideas.Art("bulb", 0.72f).At(-72, 20).Turned(12).Bobbing(16, 0.7f);
        ideas.Art("bulb", 0.72f).At(74, 12).Turned(-12).Bobbing(16, 0.9f);
        stage.Art("present").At(0, -236);
        ideas.Art("lid").At(0, 112).Turned(-4).Swaying(3, 0.8f);
        ideas
            .Text("Amount", TextStyles.Title with { Size = 110, Color = Palette.Yellow })
            .At(252, -40)
            .Sized(190, 170)
            .Turned(-8)
            .Pulsing()
            .Get<Label>()
            .Text = $"+{DailyGiftPopup.Hints}";
        ideas
            .Text("Unit", TextStyles.Heading with { Size = 48 }, "s_hint_n")
            .At(244, -128)
            .Sized(180, 76)
            .Turned(-8);
        var shutLid = stage.Art("lid").At(0, -52);

        var offer = Message(panel, "s_daily_gift_offer");
        var taken = Message(panel, "s_daily_gift_taken");
        (popup.AdsButton, popup.NoThanksButton) = panel.Offer("AdsButton", "s_daily_gift_claim");
        // The condition reads the button afresh at each call. Anything new that belongs to one
        // state must join its array, or it shows in both.
        panel.Add(new Either(() => popup.AdsButton.Interactable, [ideas, offer], [shutLid, taken]));
        return popup;
    }

    private static SceneObject Message(SceneObject panel, string key) =>
        panel.Text("Message", TextStyles.Body, key).At(0, -220).Sized(720, 150);

    /// <summary>Shows one set of objects or the other, deciding each time it appears.</summary>
    private sealed class Either(Func<bool> condition, SceneObject[] whenTrue, SceneObject[] whenFalse)
        : Component
    {
        /// <summary>
        /// Runs only on enabling, so a button that changes while the popup is open leaves the
        /// picture as it was until the next showing.
        /// </summary>
        protected override void OnEnabled()
        {
            Array.ForEach(whenTrue, each => each.SetActive(condition()));
            Array.ForEach(whenFalse, each => each.SetActive(!condition()));
        }
    }
}
