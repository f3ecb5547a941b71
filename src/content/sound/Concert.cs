namespace Tozzle.Content;

/// <summary>
/// A score played a block at a time, its tracks through the room. A loop is played as it is heard, since a
/// recording of it would have to be kept whole: its notes go round for ever, and what rings past the end of one
/// round sounds over the start of the next.
/// </summary>
internal sealed class Concert
{
    private const int RoomMemory = 3 * AudioClip.Rate;

    private readonly Part[] parts;
    private readonly float[] wave;
    private readonly int round;
    private readonly bool loops;
    private readonly float roomLevel;
    private readonly float gain;
    private readonly Room left = new(0);
    private readonly Room right = new(38);
    private long now;

    /// <param name="score">What to play.</param>
    /// <param name="gain">Multiplies every frame.</param>
    public Concert(Score score, float gain)
    {
        parts = [.. score.Tracks.SelectMany(track => Part.All(track, score))];
        wave = new float[parts.Max(part => part.Length)];
        round = (int)Math.Round((double)score.Seconds * AudioClip.Rate);
        (loops, roomLevel, this.gain) = (score.Loops, score.Room, gain);
    }

    /// <summary>
    /// Starts a performance of the score at each call. The level is set once, from a whole round recorded the
    /// first time and thrown away, so that the loudest sample comes to the score's peak as in a kept recording.
    /// </summary>
    public static Func<Action<Span<Vector2>>> Of(Score score)
    {
        var gain = new Lazy<float>(() => score.Peak / new Concert(score, 1).Loudest());
        return () => new Concert(score, gain.Value).Play;
    }

    /// <summary>Fills the next frames.</summary>
    public void Play(Span<Vector2> block)
    {
        block.Clear();
        foreach (var part in parts)
            Sound(part, block);
        foreach (ref var frame in block)
        {
            frame += new Vector2(left.Answer(frame.X), right.Answer(frame.Y)) * roomLevel;
            frame *= gain;
        }
        now += block.Length;
    }

    // Over a round and the start of the next, where the end of the first still rings.
    private float Loudest()
    {
        var (block, loudest) = (new Vector2[8 * AudioClip.Rate], 0f);
        while (now < round + RoomMemory)
        {
            Play(block);
            foreach (var frame in block)
                loudest = Math.Max(loudest, Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));
        }
        return loudest;
    }

    // A note is played once a block for all its strikes that sound in it: the last round's, this one's or the next's.
    // A score that does not loop has one round.
    private void Sound(Part part, Span<Vector2> block)
    {
        var note = wave.AsSpan(0, part.Length);
        var isPlayed = false;
        var (from, to) = (now - part.Length + 1, now + block.Length);
        for (var first = from / round * round; first < to && (loops || first == 0); first += round)
            foreach (var (start, gain) in part.Between(from - first, to - first))
            {
                if (!isPlayed)
                    part.Instrument.Play(part.Pitch, note);
                isPlayed = true;
                var at = first + start - now;
                var (skip, into) = (Math.Max(0, -at), Math.Max(0, at));
                var heard = note[(int)skip..(int)Math.Min(part.Length, block.Length - at)];
                for (var i = 0; i < heard.Length; i++)
                    block[(int)into + i] += heard[i] * gain;
            }
    }

    /// <summary>The notes of a track that sound alike, and when they start in a round, in order.</summary>
    private sealed record Part(
        Instrument Instrument,
        float Pitch,
        int Length,
        (int Start, Vector2 Gain)[] Strikes
    )
    {
        public static IEnumerable<Part> All(Track track, Score score)
        {
            var (right, left) = float.SinCosPi((track.Pan + 1) / 4);
            return track
                .Notes(score)
                .GroupBy(note => (note.Pitch, note.Held))
                .Select(alike => new Part(
                    track.Instrument,
                    alike.Key.Pitch,
                    track.Instrument.LengthOf(alike.Key.Held),
                    [
                        .. alike
                            .Select(note =>
                                (
                                    (int)(note.Start * AudioClip.Rate),
                                    new Vector2(left, right) * track.Level * note.Force
                                )
                            )
                            .OrderBy(strike => strike.Item1),
                    ]
                ));
        }

        /// <summary>The strikes from one frame of the round up to another, either of which may lie outside it.</summary>
        public ReadOnlySpan<(int Start, Vector2 Gain)> Between(long from, long to)
        {
            var (first, last) = (Index(from), Index(to));
            return Strikes.AsSpan(first, last - first);
        }

        private int Index(long frame)
        {
            var (low, high) = (0, Strikes.Length);
            while (low < high)
            {
                var middle = (low + high) / 2;
                if (Strikes[middle].Start < frame)
                    low = middle + 1;
                else
                    high = middle;
            }
            return low;
        }
    }
}
