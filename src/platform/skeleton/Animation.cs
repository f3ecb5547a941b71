namespace Tozzle.Platform;

/// <summary>A named movement of a rig. What it does not drive is at rest.</summary>
public sealed record Animation(
    string Name,
    float Duration,
    IReadOnlyList<CurveTimeline> Curves,
    IReadOnlyList<AttachmentTimeline> Attachments
)
{
    /// <summary>
    /// Whether its timelines are read on past the duration, instead of starting over or freezing:
    /// so an ending can fall over once and then lie there seeing stars, looped or not.
    /// </summary>
    public bool RunsOn { get; init; }
}
