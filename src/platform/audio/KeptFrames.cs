/*
 * Turns stored 16-bit samples back into stereo frames, moving one position through the finished
 * array until the clip ends or wraps round.
 */
namespace Tozzle.Platform;

/// <summary>The frames of a clip synthesised whole, read from its samples.</summary>
internal sealed class KeptFrames(Task<short[]> clip, bool loop) : FrameSource
{
    private const float Scale = 1f / short.MaxValue;

    private int position;
    private bool isOver;

    public override bool IsReady => clip.IsCompletedSuccessfully;

    public override bool HasFailed => clip.IsCompleted && !clip.IsCompletedSuccessfully;

    /// <summary>
    /// Result would block on unfinished synthesis and throw on a failed one, so check IsReady
    /// first.
    /// </summary>
    public override Vector2 First => new Vector2(clip.Result[0], clip.Result[1]) * Scale;

    public override bool IsOver => isOver;

    public override int Read(Span<Vector2> into)
    {
        var samples = clip.Result;
        var count = 0;
        for (; count < into.Length && !isOver; count++)
        {
            into[count] = new Vector2(samples[position], samples[position + 1]) * Scale;
            position += 2;
            // A two-frame clip asked for five gives two, or all five when looping.
            if (position == samples.Length)
                (position, isOver) = (0, !loop);
        }
        return count;
    }
}
