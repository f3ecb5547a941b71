namespace Tozzle.Content;

/// <summary>Makes the clip of a score: a recording that sets the level and fades out, or a loop's performance.</summary>
internal static class Studio
{
    private const int FadeOut = AudioClip.Rate / 10;

    public static AudioClip Clip(string name, Score score) =>
        score.Loops
            ? new(name, score.Seconds, Concert.Of(score))
            : new(name, score.Seconds, tape => Record(score, tape));

    private static void Record(Score score, Span<Vector2> tape)
    {
        new Concert(score, gain: 1).Play(tape);

        var peak = Vector2.Zero;
        foreach (var frame in tape)
            peak = Vector2.Max(peak, Vector2.Abs(frame));
        float gain = score.Peak / Math.Max(peak.X, peak.Y);
        for (int i = 0; i < tape.Length; i++)
            tape[i] *= gain * Math.Min(1, (tape.Length - 1f - i) / FadeOut);
    }
}
