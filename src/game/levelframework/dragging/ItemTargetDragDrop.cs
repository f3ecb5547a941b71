namespace Tozzle;

/// <summary>Done by pulling it off and letting it go anywhere.</summary>
public sealed class ItemTargetDragDrop : DraggedTarget
{
    /// <summary>It vanishes instead of falling.</summary>
    internal bool IsHideObject;

    public void InitStartCallback(Action? startCallback) => StartCallback = startCallback;

    public override void Drop()
    {
        CallbackEnd?.Invoke();
        if (IsHideObject)
            Owner.SetActive(false);
        else
            FallAway();
    }

    protected override void OnFirstActive() => RememberPlace();
}
