namespace Dravik;

/// <summary>Slides along its local x with the finger, between two limits.</summary>
public sealed class DraggerHorizontal : DraggerBase
{
    /// <summary>Local units for a drag across the whole screen.</summary>
    internal float speed = 15;

    /// <summary>The lowest and the highest local x.</summary>
    internal Vector2 _minMaxX;

    private float lastX;

    // The finger is followed while input is blocked too, or the object would leap when the block ends.
    protected override void OnPointerDown() => lastX = Pointer.Viewport.X;

    protected override void OnPointerDrag()
    {
        var x = Owner.LocalPosition.X + (Pointer.Viewport.X - lastX) * speed;
        lastX = Pointer.Viewport.X;
        if (!_return)
            Owner.LocalPosition = Owner.LocalPosition.WithX(Math.Clamp(x, _minMaxX.X, _minMaxX.Y));
    }
}
