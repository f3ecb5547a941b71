namespace Tozzle.Content;

/// <summary>What one instrument plays, a token a step. Pan runs from -1 (left) to 1 (right).</summary>
internal sealed record Track(Instrument Instrument, float Level, float Pan)
{
    /// <summary>The pitches struck at each step: none for a rest, null to hold the last ones.</summary>
    public List<float[]?> Steps { get; } = [];

    /// <summary>The notes from start to end. A track shorter than its score repeats.</summary>
    public IEnumerable<Note> Notes(Score score)
    {
        var touch = new Random(Steps.Count);
        for (int step = 0; step < score.Steps; step++)
        {
            if (Steps[step % Steps.Count] is not { } pitches)
                continue;
            int length = 1;
            while (step + length < score.Steps && Steps[(step + length) % Steps.Count] is null)
                length++;

            // A player leans on the beat and never strikes twice alike.
            float force = (step % 2 == 0 ? 1 : 0.82f) - 0.12f * touch.NextSingle();
            float held = MathF.Round(score.TimeOf(step + length) - score.TimeOf(step), 2);
            for (int i = 0; i < pitches.Length; i++)
                yield return new Note(
                    pitches[i],
                    score.TimeOf(step) + i * Instrument.Strum,
                    held * 0.9f,
                    force
                );
        }
    }
}
