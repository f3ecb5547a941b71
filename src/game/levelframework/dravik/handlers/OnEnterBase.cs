namespace Dravik;

/// <summary>A pointer handler whose block a level may set itself, or exempt from the bus.</summary>
public abstract class OnEnterBase : GatedInput
{
    internal bool _ignoreAllReturn;

    public bool Return
    {
        get => _return;
        set => _return = value;
    }

    public override void SetReturn(bool val)
    {
        if (!_ignoreAllReturn)
            _return = val;
    }
}
