namespace Tozzle.Content;

/// <summary>
/// The wolf and the goat dream of their dinners on the bank, but not in the boat, where the bubble would sit on
/// the ferryman's face: whoever boards stops dreaming until set down again.
/// </summary>
internal sealed class Daydreams(Level_17 level, params SkeletonAnimation[] dreamers) : Component
{
    private const string Slot = "craving";

    private SceneObject? aboard;

    protected override void OnLateUpdate()
    {
        var now = level.ObjectTriggerOnBoatCurrent?.Owner;
        if (now == aboard)
            return;
        foreach (var dreamer in dreamers)
            if (dreamer.Owner == now)
                dreamer.ClearSlot(Slot);
            else if (dreamer.Owner == aboard)
                dreamer.ShowSlot(Slot);
        aboard = now;
    }
}
