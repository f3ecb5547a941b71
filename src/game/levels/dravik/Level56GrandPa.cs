namespace Dravik;

/// <summary>The grandfather, who takes three babies, one in each arm and one on his head, and no more.</summary>
public sealed class Level56GrandPa : Component
{
    private static readonly string[] Held = ["ong_be_1", "ong_be_2", "ong_be_3"];

    internal int _count;
    internal SkeletonAnimation _skeleton = null!;

    /// <summary>Where babies are dropped: off once his arms and head are full.</summary>
    internal Collider _collider = null!;

    public void OnOneBaby()
    {
        if (_count >= Held.Length)
            return;
        var step = _count + 3;
        _skeleton.ReturnSlot(Held[_count], Held[0]);
        Level56Controller.Instance?.ShowDialog($"s_dialog_56_{step}");
        EventManager.RemoveHint?.Invoke($"s_hint_56_{step}");
        if (++_count == Held.Length)
            _collider.IsEnabled = false;
    }

    protected override void OnFirstActive()
    {
        foreach (var slot in Held)
            _skeleton.SlotNull(slot);
    }
}
