namespace Tozzle.Content;

/// <summary>A piece of music or an effect: tracks on a grid of two steps a beat.</summary>
internal sealed class Score
{
    /// <summary>Beats a minute.</summary>
    public float Tempo { get; set; } = 120;

    /// <summary>The share of a beat that its first step takes.</summary>
    public float Swing { get; set; } = 0.5f;

    /// <summary>How much of the room is heard.</summary>
    public float Room { get; set; }

    /// <summary>The loudest sample of the finished sound.</summary>
    public float Peak { get; set; } = 0.5f;

    /// <summary>Whether the end runs into the start.</summary>
    public bool Loops { get; set; }

    public List<Track> Tracks { get; } = [];

    public int Steps => Tracks.Max(track => track.Steps.Count);

    /// <summary>A score that does not loop lasts until its last note has rung out.</summary>
    public float Seconds =>
        TimeOf(Steps) + (Loops ? 0 : Tracks.Max(track => track.Instrument.Release) + Room);

    public float TimeOf(int step) => (step / 2 + step % 2 * Swing) * 60 / Tempo;
}
