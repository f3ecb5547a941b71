namespace Tozzle.Platform;

/// <summary>A joint of a rig, in its setup pose.</summary>
public sealed record Bone(string Name, string? Parent, Placement Setup)
{
    /// <summary>
    /// An earlier bone whose turn and scale this one takes in place of its parent's,
    /// as a cup stays upright in a moving hand.
    /// </summary>
    public string? AlignedWith { get; init; }
}
