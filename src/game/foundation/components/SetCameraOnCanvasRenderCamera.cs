namespace Tozzle;

/// <summary>Pins its canvas to the view of the main camera.</summary>
public sealed class SetCameraOnCanvasRenderCamera : Component
{
    protected override void OnFirstActive() => Owner.Space = Owner.Get<Canvas>();
}
