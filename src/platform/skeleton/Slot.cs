namespace Tozzle.Platform;

/// <summary>A place on a bone that shows one attachment or none; <c>Attachment</c> is the one it starts with.</summary>
public sealed record Slot(string Name, string Bone, string? Attachment)
{
    /// <summary>A slot that this one hides and fades with, as a sleeve goes with its coat.</summary>
    public string? Follows { get; init; }

    /// <summary>Drawn the right way round in a flipped skeleton too, as a question mark must be.</summary>
    public bool IsNeverMirrored { get; init; }
}
