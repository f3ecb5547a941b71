namespace Dravik;

/// <summary>Takes its own sprite out of the hint list.</summary>
public sealed class RemoveSpriteHint : Component
{
    public void RemoveHint()
    {
        if (Owner.Get<SpriteRenderer>().Sprite is { } sprite)
            EventManager.RemoveHint?.Invoke(sprite);
    }
}
