namespace Tozzle.Platform;

/// <summary>A named movement of a rig. What it does not drive is at rest.</summary>
public sealed record Animation(
    string Name,
    float Duration,
    IReadOnlyList<CurveTimeline> Curves,
    IReadOnlyList<AttachmentKey> Attachments
);
