namespace Dravik;

/// <summary>Puts a dragged object back where it was.</summary>
public sealed class ReturnOriginDes : Component
{
    private Vector2 _pinPos;

    public void OnStartDrag() => _pinPos = Owner.Position;

    public void OnEndDrag() => Owner.Position = _pinPos;

    protected override void OnFirstActive() => OnStartDrag();
}
