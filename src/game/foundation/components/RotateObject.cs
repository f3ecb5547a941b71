namespace Tozzle;

/// <summary>Spins its object by a fixed angle each frame, while game time runs.</summary>
public sealed class RotateObject : Component
{
    /// <summary>Degrees a frame.</summary>
    internal float speed = 1;

    protected override void OnUpdate()
    {
        if (Clock.Scale != 0)
            Owner.LocalRotation = (Owner.LocalRotation + speed) % 360;
    }
}
