namespace Tozzle.Content;

/// <summary>Grows its object into place, with a bounce, each time it is shown.</summary>
internal sealed class Entrance : Component
{
    private Vector2 size;

    protected override void OnCreated() => size = Owner.LocalScale;

    protected override void OnEnabled()
    {
        Owner.LocalScale = size / 2;
        Owner.ScaleTo(size, 0.3f).Eased(Ease.OutBack);
    }
}
