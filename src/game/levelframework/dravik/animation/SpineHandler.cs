/*
 * Hides and restores the named slots, doing nothing without a skeleton.
 */
namespace Dravik;

/// <summary>Hides a set of a skeleton's slots, and shows them again.</summary>
public sealed class SpineHandler : Component
{
    internal SkeletonAnimation? _skeletonAnimation;
    internal string _slotNeedToDisabledName = "";
    internal string[] _slotsNeedToDisabledName = [];

    /// <summary>
    /// Blank names are dropped: "a" with ["", "b"] gives "a", "b".
    /// </summary>
    private IEnumerable<string> Slots =>
        _slotsNeedToDisabledName.Prepend(_slotNeedToDisabledName).Where(slot => slot != "");

    public void SlotNull()
    {
        foreach (var slot in Slots)
            _skeletonAnimation.SlotNull(slot);
    }

    public void ReturnSlot()
    {
        foreach (var slot in Slots)
            ReturnSlot(slot);
    }

    /// <summary>
    /// Passes no attachment name, so the slot gets the one sharing its name, whatever it showed
    /// before.
    /// </summary>
    public void ReturnSlot(string name) => _skeletonAnimation.ReturnSlot(name);
}
