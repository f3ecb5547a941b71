namespace Dravik;

/// <summary>Pans the camera over a wide scene, keeping the point that was grabbed under the finger.</summary>
public sealed class CameraController : Singleton<CameraController>
{
    /// <summary>How far the camera may go from the origin, either way.</summary>
    internal float _clampX;
    internal float _clampY;

    private Camera? cam;
    private float _cameraOriginOrthor;
    private Vector2? touchStart;

    protected override void OnCreated() => EventManager.JumpToNextSticker += LookAt;

    protected override void OnDestroyed() => EventManager.JumpToNextSticker -= LookAt;

    protected override void OnFirstActive()
    {
        cam = Camera.Main;
        _cameraOriginOrthor = cam.OrthographicSize;
    }

    protected override void OnDisabled() => cam?.OrthographicSize = _cameraOriginOrthor;

    protected override void OnUpdate()
    {
        if (Pointer.WasPressed)
            touchStart = Pointer.World;
        if (Pointer.IsDown && touchStart is { } grabbed)
            LookAt(Camera.Main.Owner.Position + grabbed - Pointer.World);
    }

    private void LookAt(Vector2 point)
    {
        var limit = new Vector2(_clampX, _clampY);
        Camera.Main.Owner.Position = Vector2.Clamp(point, -limit, limit);
    }
}
