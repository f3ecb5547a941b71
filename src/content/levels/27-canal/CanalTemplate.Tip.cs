/*
 * Wires the banknotes that become draggable tips for the cat. WireTip sets up the notes with their
 * boxes off and waits for the boxes to come on, which brings the tip line and then the outrage.
 * Each note dropped in the bin runs Spend, which counts the notes so far to choose the next
 * luxury, and Wonder plays at the win. Wire must have placed the sweeper and the cat before these
 * run.
 */
using Dravik;

namespace Tozzle.Content;

// The second half: the cyclist's banknotes go into the bin too.
internal sealed partial class CanalTemplate
{
    private const int TipLine = 7;
    private const int OutrageLine = 8;
    private const int FirstBanknoteLine = 9;

    /// <summary>What the cat buys with each banknote.</summary>
    private Action[] Luxuries =>
        [
            Scene["fortune"].Show,
            () => cat.ShowSlot("bow-tie"),
            () => cat.ShowSlot("monocle"),
            () => cat.ShowSlot("top-hat"),
            Scene["golden-bin"].Show,
        ];

    private void WireTip()
    {
        Level._moneyDes = Scene["landing"];
        // There is one note for each luxury, so Spend cannot run past the end of the list.
        Level._moneys = Scene.Numbered("note", Luxuries.Length);
        Level._moneyDragger =
        [
            .. Level._moneys.Select(note =>
                (DragCorrectHandler)note.DragOnto(Scene["bin-mouth"], Spend, Level.Check)
            ),
        ];

        var boxes = Array.ConvertAll(Level._moneys, note => note.Box());
        // Off before the watchers are set, so that neither condition holds from the start.
        Array.ForEach(boxes, box => box.IsEnabled = false);
        Scene.When(
            () => boxes[0].IsEnabled,
            Says(TipLine) + (() => sweeper.SetAnimation("shocked", loop: false))
        );
        Scene.When(
            () => boxes[^1].IsEnabled,
            Says(OutrageLine) + (() => sweeper.SetAnimation("furious", loop: true))
        );
        Scene.WhenWon(Wonder);
    }

    private void Spend()
    {
        var purchase = Level._moneyDragger.Count(note => note.Check()) - 1;
        Luxuries[purchase]();
        Says(FirstBanknoteLine + purchase)();
        cat.React("dazzled", then: "smug", seconds: 0.9f);
        sweeper.React("pleased", then: "furious", seconds: 0.9f);
        Scene.Burst("bin", Effects.Sparkles);
    }

    private void Wonder()
    {
        sweeper.SetAnimation("puzzled", loop: true);
        cat.SetAnimation("smug", loop: true);
        Scene.Burst("bin", Effects.Confetti);
    }
}
