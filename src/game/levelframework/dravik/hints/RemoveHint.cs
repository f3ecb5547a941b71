namespace Dravik;

/// <summary>Takes one text out of the hint list.</summary>
public sealed class RemoveHint : Component
{
    internal string _myHint = "";

    public void RemoveHintText() => EventManager.RemoveHint?.Invoke(_myHint);
}
