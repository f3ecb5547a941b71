namespace Tozzle.Platform;

/// <summary>Pins its object to a bone of a skeleton.</summary>
public sealed class BoneFollower(SkeletonAnimation skeleton, string bone) : Component
{
    /// <summary>From the bone, in its own units.</summary>
    public Vector2 Offset { get; init; }

    /// <summary>Whether the object also turns with the bone.</summary>
    public bool Turns { get; init; }

    protected override void OnEnabled() => Follow();

    protected internal override void OnLateUpdate() => Follow();

    /// <summary>Moves to the bone now, also in a tree that is in no scene.</summary>
    public void Follow()
    {
        var toWorld = skeleton.BoneMatrix(bone) * skeleton.Owner.WorldMatrix;
        Owner.Position = Vector2.Transform(Offset, toWorld);
        // Measured on the up axis, which a mirrored bone keeps.
        if (Turns)
            Owner.Rotation = float.RadiansToDegrees(MathF.Atan2(-toWorld.M21, toWorld.M22));
    }
}
