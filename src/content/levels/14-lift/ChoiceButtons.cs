/*
 * Builds the row that holds the lift level's choice buttons, and gives the group a factory that
 * makes one button per call. The template passes Build itself to the level, so nothing is created
 * until the level calls it.
 */
namespace Tozzle.Content;

/// <summary>Two tempting shortcuts, side by side low in the screen, over the lobby's floor.</summary>
internal static class ChoiceButtons
{
    public static ChooseGroup Build()
    {
        // Two buttons of 380 and a gap of 20 take up 780 of the 800; a third would not fit.
        var row = new SceneObject(nameof(ChooseGroup)).At(0, -720).Sized(800, 150);
        row.WithRow(20);
        // Belongs to one call of Build, so each group names its buttons from Choice0 upwards.
        var made = 0;
        return row.Add(new ChooseGroup { ChooseButton = () => Choice($"Choice{made++}") });
    }

    private static ChooseButton Choice(string name)
    {
        // No text key is given, so the wording has to be set through ChooseContentText. Single
        // throws unless the button holds exactly one label.
        var button = new SceneObject("Sheet").TextButton(name, Palette.Orange, key: null).Sized(380, 150);
        return button.Add(
            new ChooseButton
            {
                SeftButton = button.Get<Button>(),
                ChooseContentText = button.FindAll<Label>().Single(),
            }
        );
    }
}
