namespace Tozzle.Content;

// Her banknotes lie in two piles, the pay of her jobs and the pay of the office. A note spent from a pile lets the
// rest close up, and the notes still to come land where the pile now ends, so a pile never shows a hole.
internal sealed partial class ConsoleTemplate
{
    private const float CloseUpDelay = 0.05f;
    private const float CloseUpSeconds = 0.2f;

    private readonly HashSet<SceneObject> paid = [];
    private (SceneObject Note, Vector2 Slot)[][] piles = [];

    private void PileUp(ObjectTrigger[] notes) =>
        piles = [
            .. notes
                .Select(note => (note.Owner, Slot: note.Owner.LocalPosition))
                .GroupBy(note => note.Slot.X)
                .Select(pile => pile.ToArray()),
        ];

    /// <summary>Runs as a note is spent: it is still out then, and gone a moment later.</summary>
    private void CloseUp()
    {
        paid.UnionWith(piles.SelectMany(pile => pile).Select(each => each.Note).Where(note => note.IsActive));
        Level.DelayedCall(CloseUpDelay, () => Array.ForEach(piles, CloseUp));
    }

    private void CloseUp((SceneObject Note, Vector2 Slot)[] pile)
    {
        var outNow = pile.Select(each => each.Note).Where(note => note.IsActive);
        var toCome = pile.Select(each => each.Note).Where(note => !paid.Contains(note));
        foreach (var (note, (_, slot)) in outNow.Concat(toCome).Zip(pile))
        {
            if (!note.IsActive)
                note.LocalPosition = slot;
            else if (note.LocalPosition != slot)
                note.LocalMoveTo(slot, CloseUpSeconds)
                    .OnComplete(() => note.Find<ObjectTrigger>()?.SetStartPosition());
        }
    }
}
