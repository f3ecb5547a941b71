namespace Tozzle;

/// <summary>A debugging aid: logs what a short ray from the pointer's viewport point meets.</summary>
public sealed class TestRayCast : Component
{
    private const float Length = 10;

    protected override void OnUpdate()
    {
        if (Engine.Current.Physics.Raycast(Pointer.Viewport, Vector2.Zero, Length) is { } hit)
            Log.Info("Ray hit: " + hit.Owner.Name);
    }
}
