/*
 * Gives the engine a builder for each of four screens, keyed by the path under which it is asked
 * for: consent, forced update, lost connection and video. The three builders here make a canvas or
 * a box frame, fill its panel, and either wire the buttons or hand them to the screen's own class
 * through its fields. The private extensions at the end hold the layout that these screens share,
 * so a new size or offset there shows on more than one of them.
 */
namespace Tozzle.Content;

/// <summary>The screens that speak of the world outside the game.</summary>
public static class Notices
{
    /// <summary>Above any stack of boxes.</summary>
    private const int OfflineOrder = 1000;

    public static void Register(Engine engine)
    {
        engine.Templates.Register(ConsentForm.Path, Consent);
        engine.Templates.Register(ForceUpdateBox.FORCE_UPDATE_BOX, Update);
        engine.Templates.Register(PathPrefabs.CHECK_INTERNET_POP_UP, Offline);
        engine.Templates.Register(VideoScreen.Path, VideoTemplate.Build);
    }

    private static ConsentForm Consent()
    {
        var root = Canvas.Create(nameof(ConsentForm), SortingLayer.Overlay);
        var form = root.Add<ConsentForm>();
        root.Widget("Backdrop").Stretched().WithColor(Palette.Purple);
        var panel = root.VeiledPanel("s_consent_title", 1400, Palette.Blue).PoppingIn();
        panel.Illustrated("diary").Swaying(2);
        panel
            .Text("Record", TextStyles.Body with { Size = 44 }, "s_consent_record")
            .At(0, -10)
            .Sized(720, 300);
        panel
            .Text("Question", TextStyles.Body with { Size = 44, Color = Palette.Plum }, "s_consent_question")
            .At(0, -300)
            .Sized(720, 240);

        // Both answers are the same size: neither is the one we are after.
        panel.Answer("DeclineButton", Palette.Blue, "s_consent_decline", -185).Clicked = () =>
            form.Answer(false);
        // Both handlers end in ConsentForm.Answer, which destroys the form before it raises
        // Answered, so listeners run when the form is already on its way out.
        panel.Answer("AcceptButton", Palette.Green, "s_consent_accept", 185).Clicked = () =>
            form.Answer(true);
        return form;
    }

    private static ForceUpdateBox Update()
    {
        var box = new ForceUpdateBox();
        var panel = box.Frame("s_force_update_title", 1040, Palette.Orange);
        panel.Illustrated("rocket").Bobbing(10);
        // No text key is given, so the label starts without a text of its own and is kept in the
        // box for its text to be set later.
        box.forceUpdateTxt = panel.Message("forceUpdateTxt", null).Get<Label>();

        // A row, so that the update button moves to the middle when it is the only one.
        var row = panel.Widget("Buttons").At(Anchor.Bottom, 0, 135).Sized(740, 142).WithRow(24).Owner;
        // Two buttons of 350 and the gap of 24 take 724 of the row's 740, so a wider button needs
        // a wider row.
        box.noThanksBtn = row.TextButton("noThanksBtn", Palette.Blue, "s_no_thanks")
            .Sized(350, 142)
            .Get<Button>();
        box.forceUpdateBtn = row.TextButton("forceUpdateBtn", Palette.Green, "s_force_update_now")
            .Sized(350, 142)
            .Get<Button>();
        return box;
    }

    private static CheckInternetPopUp Offline()
    {
        var root = Canvas.Create(nameof(CheckInternetPopUp), SortingLayer.Popup, OfflineOrder);
        var board = root.VeiledPanel("s_offline_title", 1040, Palette.Red);
        board.Illustrated("unplugged").Bobbing(8);
        board.Message("Message", "s_offline_des");
        return root.Add(
            new CheckInternetPopUp
            {
                board = board,
                okButton = board.Answer("okButton", Palette.Green, "s_ok", 0),
            }
        );
    }

    private static SceneObject Illustrated(this SceneObject panel, string id)
    {
        var well = panel.Well("Well").At(Anchor.Top, 0, -325).Sized(700, 420);
        // The id does double duty: it names the new child and picks the part of the drawing, so it
        // must match a part in notices.svg.
        return well.Art(id, Illustration.Load("screens/notices/notices.svg").Part(id));
    }

    private static SceneObject Message(this SceneObject panel, string name, string? key) =>
        panel.Text(name, TextStyles.Body with { Size = 48 }, key).At(0, -160).Sized(700, 250);

    /// <summary>
    /// The offset x counts from the middle of the panel's bottom edge. With buttons 350 wide, -185
    /// and 185 put a pair side by side with 20 between them, and 0 centres a single one.
    /// </summary>
    private static Button Answer(this SceneObject panel, string name, Color color, string key, float x) =>
        panel.TextButton(name, color, key).At(Anchor.Bottom, x, 135).Sized(350, 142).Get<Button>();
}
