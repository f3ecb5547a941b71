using System.Runtime.InteropServices;

namespace Tozzle.Platform;

/// <summary>
/// A stereo sound whose length is known at once, and which is made only if it is to be heard. A short one is
/// synthesised whole and kept; a long one is performed as it plays, and never kept whole.
/// </summary>
public sealed class AudioClip
{
    /// <summary>Frames a second; a frame is a left and a right sample.</summary>
    public const int Rate = 44100;

    private readonly Lazy<Task<short[]>>? samples;
    private readonly Func<Action<Span<Vector2>>>? perform;

    /// <param name="synthesise">Fills silent frames (X left, Y right, -1 to 1), on a thread of its own.</param>
    public AudioClip(string name, float seconds, Action<Span<Vector2>> synthesise)
        : this(name, seconds) => samples = new(() => Task.Run(() => Render(synthesise)));

    /// <param name="perform">
    /// Starts a performance from the top, on a thread of its own: each call of what it returns fills the next
    /// silent frames, going on past the end of the clip for as long as it loops.
    /// </param>
    public AudioClip(string name, float seconds, Func<Action<Span<Vector2>>> perform)
        : this(name, seconds) => this.perform = perform;

    private AudioClip(string name, float seconds)
    {
        Name = name;
        Frames = Math.Max(1, (int)Math.Round((double)seconds * Rate));
    }

    public string Name { get; }

    public int Frames { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)Frames / Rate;

    /// <summary>Starts the synthesis of a kept clip, once. The result holds left and right samples in turn.</summary>
    public Task<short[]> Prepare() =>
        samples?.Value ?? throw new InvalidOperationException($"{Name} is performed as it plays, not kept");

    internal FrameSource Open(bool loop) =>
        perform is null ? new KeptFrames(Prepare(), loop) : new LiveFrames(perform, Frames, loop);

    public override string ToString() => Name;

    // The working frames are large and needed once: outside the heap, they go straight back to the system.
    private unsafe short[] Render(Action<Span<Vector2>> synthesise)
    {
        void* memory = NativeMemory.AllocZeroed((nuint)Frames, (nuint)sizeof(Vector2));
        try
        {
            synthesise(new Span<Vector2>(memory, Frames));
            return ToSixteenBits(new Span<float>(memory, Frames * 2));
        }
        finally
        {
            NativeMemory.Free(memory);
        }
    }

    private static short[] ToSixteenBits(Span<float> wave)
    {
        var result = new short[wave.Length];
        for (var i = 0; i < wave.Length; i++)
            result[i] = (short)MathF.Round(Math.Clamp(wave[i], -1, 1) * short.MaxValue);
        return result;
    }
}
