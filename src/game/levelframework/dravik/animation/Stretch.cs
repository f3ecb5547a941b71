namespace Dravik;

/// <summary>
/// Keeps a sprite stretched between two places, as a rope or a vine between a branch and a swinging hand. The sprite
/// is drawn upright between them, with its pivot on the first; it turns with them and lengthens along its own height,
/// keeping its width.
/// </summary>
public sealed class Stretch : Component
{
    /// <summary>Where the pivot stays. Without one, it stays where it is drawn.</summary>
    internal WorldPoint? _from;

    internal WorldPoint _to;

    private Vector2 drawnAt;
    private float drawnAngle;
    private float drawnLength;
    private float drawnRotation;
    private Vector2 drawnScale;

    /// <summary>How long it is now, in the units of its parent.</summary>
    public float Length => Span().Length();

    protected override void OnFirstActive()
    {
        drawnAt = Owner.LocalPosition;
        (drawnAngle, drawnLength) = (Span().Angle(), Length);
        (drawnRotation, drawnScale) = (Owner.LocalRotation, Owner.LocalScale);
    }

    protected override void OnLateUpdate()
    {
        Owner.LocalPosition = Start();
        Owner.LocalRotation = drawnRotation + Span().Angle() - drawnAngle;
        Owner.LocalScale = drawnScale with { Y = drawnScale.Y * Length / drawnLength };
    }

    private Vector2 Start() => _from is { } from ? Local(from.Position) : drawnAt;

    private Vector2 Span() => Local(_to.Position) - Start();

    private Vector2 Local(Vector2 world) => Owner.Parent is { } parent ? parent.ToLocal(world) : world;
}
