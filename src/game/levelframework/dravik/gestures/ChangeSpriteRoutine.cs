namespace Dravik;

/// <summary>Cycles its object's sprite through a list.</summary>
public sealed class ChangeSpriteRoutine : GatedInput
{
    internal Sprite[] _sprs = [];

    public int CurrentIndex { get; internal set; }

    public void NextSprite()
    {
        if (!_return)
            SetSprite(CurrentIndex + 1);
    }

    /// <summary>Works while input is blocked too. The index wraps round.</summary>
    public void SetSprite(int val)
    {
        if (_sprs.Length == 0)
            return;
        CurrentIndex = ExtensionMethods.WrapInt(0, _sprs.Length, val);
        Owner.Get<SpriteRenderer>().Sprite = _sprs[CurrentIndex];
    }
}
