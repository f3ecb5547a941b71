namespace Tozzle.Content;

/// <summary>Records a score: plays its tracks, adds the room and sets the level.</summary>
internal static class Studio
{
    private const int RoomMemory = 3 * AudioClip.Rate;
    private const int FadeOut = AudioClip.Rate / 10;

    public static AudioClip Clip(string name, Score score) =>
        new(name, score.Seconds, tape => Record(score, tape));

    private static void Record(Score score, Span<Vector2> tape)
    {
        foreach (var track in score.Tracks)
            Play(track, score, tape);
        AddRoom(score, tape);

        var peak = Vector2.Zero;
        foreach (var frame in tape)
            peak = Vector2.Max(peak, Vector2.Abs(frame));
        float gain = score.Peak / Math.Max(peak.X, peak.Y);
        for (int i = 0; i < tape.Length; i++)
            tape[i] *= score.Loops ? gain : gain * Math.Min(1, (tape.Length - 1f - i) / FadeOut);
    }

    private static void Play(Track track, Score score, Span<Vector2> tape)
    {
        var (right, left) = float.SinCosPi((track.Pan + 1) / 4);
        Note[] notes = [.. track.Notes(score)];
        var buffer = new float[track.Instrument.LengthOf(notes.Max(note => note.Held))];
        foreach (var alike in notes.GroupBy(note => (note.Pitch, note.Held)))
        {
            var wave = buffer.AsSpan(0, track.Instrument.LengthOf(alike.Key.Held));
            track.Instrument.Play(alike.Key.Pitch, wave);
            foreach (var note in alike)
            {
                var gain = new Vector2(left, right) * track.Level * note.Force;
                int start = (int)(note.Start * AudioClip.Rate);

                // What rings past the end of a loop sounds over its start, so there is no seam.
                int fits = Math.Min(wave.Length, tape.Length - start);
                Add(wave[..fits], gain, tape[start..]);
                if (score.Loops)
                    Add(wave[fits..], gain, tape);
            }
        }
    }

    private static void Add(Span<float> wave, Vector2 gain, Span<Vector2> tape)
    {
        for (int i = 0; i < wave.Length; i++)
            tape[i] += wave[i] * gain;
    }

    private static void AddRoom(Score score, Span<Vector2> tape)
    {
        var (left, right) = (new Room(0), new Room(38));

        // At the start of a loop the room still rings with its end.
        if (score.Loops)
            foreach (var frame in tape[Math.Max(0, tape.Length - RoomMemory)..])
                Answer(frame);
        foreach (ref var frame in tape)
            frame += Answer(frame) * score.Room;

        Vector2 Answer(Vector2 frame) => new(left.Answer(frame.X), right.Answer(frame.Y));
    }
}
