/*
 * Builds three boxes and fills in the fields through which their classes reach the buttons and
 * labels. The confirm box gets its texts later, so its title, message and answers are made without
 * keys. The congratulation box is complete as built, and its one button just closes it. The
 * waiting box has no button and sits on a canvas of its own with a fixed order.
 */
namespace Tozzle.Content;

/// <summary>The boxes that only say something: a question, a congratulation, a wait.</summary>
internal static class MessageBoxes
{
    /// <summary>Over any stack of popups.</summary>
    private const int WaitingOrder = 5000;

    public static ConfirmBox Confirm()
    {
        var box = new ConfirmBox();
        var panel = box.Frame(titleKey: null, 680, Palette.Blue);
        // Single throws unless the ribbon holds exactly one label, so a second label inside the
        // ribbon would break the building of this box. The answer buttons below rely on the same
        // rule.
        box.titleText = panel.Ribbon(key: null, Palette.Blue).At(Anchor.Top, 0, 5).FindAll<Label>().Single();
        box.messegerText = panel
            .Well("Well")
            .At(0, 65)
            .Sized(700, 310)
            .Text("messegerText", TextStyles.Body)
            .Stretched(28)
            .Get<Label>();
        box.closeBtn = panel.CloseButton("closeBtn").Closes(box);

        // The row takes its buttons in the order they are made, no before yes. Two of 335 and the
        // gap of 30 come to 700.
        var answers = panel.Widget("Answers").At(0, -205).WithRow(30).Owner;
        (box.noBtn, box.textNo) = Answer("noBtn", Palette.Red);
        (box.yesBtn, box.textYes) = Answer("yesBtn", Palette.Green);
        return box;

        (Button, Label) Answer(string name, Color color)
        {
            var button = answers.TextButton(name, color, key: null).Sized(335, 142);
            return (button.Get<Button>(), button.FindAll<Label>().Single());
        }
    }

    public static CongratulationBox Congratulation()
    {
        var box = new CongratulationBox();
        var panel = box.Frame("s_congratulations", 880, Palette.Red);
        panel.Art("Rays", Toolbox.Picture("rays"), 1.4f).At(0, 70).Spinning();
        panel.Art("Trophy", Toolbox.Picture("trophy"), 1.2f).At(0, 70).Swaying(3);
        panel.Icon("star", 90).At(-270, 210).PoppingIn(0.4f);
        panel.Icon("star", 70).At(275, -50).PoppingIn(0.55f);
        panel.TextButton("okBtn", Palette.Green, "s_ok").At(0, -300).Closes(box);
        return box;
    }

    public static WaitingBox Waiting()
    {
        var root = Canvas.Create(nameof(WaitingBox), SortingLayer.Popup, WaitingOrder);
        var panel = root.VeiledPanel(titleKey: null, 420, Palette.Blue, width: 540);
        panel.Art("Spinner", Toolbox.Picture("spinner"), 1.3f).At(0, 60).Spinning(secondsPerTurn: 1.6f);
        var message = panel.Text("msgText", TextStyles.Body).At(0, -110).Sized(470, 90);
        return root.Add(new WaitingBox { msgText = message.Get<Label>() });
    }
}
