namespace Tozzle.Platform;

/// <summary>A stereo sound whose length is known at once, and which is synthesised only if it is to be heard.</summary>
public sealed class AudioClip
{
    /// <summary>Frames a second; a frame is a left and a right sample.</summary>
    public const int Rate = 44100;

    private readonly Lazy<Task<short[]>> samples;

    /// <param name="synthesise">Fills silent frames (X left, Y right, -1 to 1), on a thread of its own.</param>
    public AudioClip(string name, float seconds, Action<Vector2[]> synthesise)
    {
        Name = name;
        Frames = Math.Max(1, (int)Math.Round((double)seconds * Rate));
        samples = new(() => Task.Run(() => Render(synthesise)));
    }

    public string Name { get; }

    public int Frames { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)Frames / Rate;

    /// <summary>Starts the synthesis, once. The result holds left and right samples in turn.</summary>
    public Task<short[]> Prepare() => samples.Value;

    public override string ToString() => Name;

    // Sixteen bits are all that the ear needs, in half the memory.
    private short[] Render(Action<Vector2[]> synthesise)
    {
        var frames = new Vector2[Frames];
        synthesise(frames);
        var result = new short[Frames * 2];
        for (int i = 0; i < frames.Length; i++)
        {
            var frame = Vector2.Round(Vector2.Clamp(frames[i], -Vector2.One, Vector2.One) * short.MaxValue);
            (result[2 * i], result[2 * i + 1]) = ((short)frame.X, (short)frame.Y);
        }
        return result;
    }
}
