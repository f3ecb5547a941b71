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
    /// Whether later cycles of a loop read the timelines on past the duration, not again from the start:
    /// so a looping ending can fall over once and then lie there.
    /// </summary>
    public bool RunsOn { get; init; }
}
