namespace Tozzle.Platform;

/// <summary>
/// The frames of a clip performed as it plays, on a thread of their own, two seconds or so ahead of the device. A
/// performance that falls behind is heard as a gap; it is not waited for.
/// </summary>
internal sealed class LiveFrames : FrameSource
{
    // A performance may make each block afresh, and shorter blocks cost it more: a second takes the music a
    // thirtieth of its length, a quarter of a second a twelfth.
    private const int Block = AudioClip.Rate;
    private const int Blocks = 3;

    private readonly Vector2[] ring = new Vector2[Block * Blocks];
    private readonly Task work;
    private readonly int length;
    private readonly bool loop;
    private long made;
    private long taken;
    private volatile bool isClosed;

    /// <param name="perform">Starts the performance; what it returns fills the next frames at each call.</param>
    /// <param name="length">The frames of one round.</param>
    /// <param name="loop">Whether it goes on after one round.</param>
    public LiveFrames(Func<Action<Span<Vector2>>> perform, int length, bool loop)
    {
        (this.length, this.loop) = (length, loop);
        work = Task.Factory.StartNew(() => Perform(perform), TaskCreationOptions.LongRunning);
    }

    public override bool IsReady => Volatile.Read(ref made) > 0;

    public override bool HasFailed => work.IsFaulted;

    public override Vector2 First => ring[0];

    public override bool IsOver => !loop && taken >= length;

    public override int Read(Span<Vector2> into)
    {
        var ready = Volatile.Read(ref made) - taken;
        var count = (int)Math.Min(Math.Min(ready, into.Length), loop ? long.MaxValue : length - taken);
        for (var i = 0; i < count; i++)
            into[i] = ring[(taken + i) % ring.Length];
        Volatile.Write(ref taken, taken + count);
        return count;
    }

    public override void Close() => isClosed = true;

    // Whole blocks, so that none wraps round the ring; one is always left for the device to read from.
    private void Perform(Func<Action<Span<Vector2>>> perform)
    {
        var play = perform();
        while (!isClosed && (loop || made < length))
        {
            if (made - Volatile.Read(ref taken) > ring.Length - Block)
            {
                Thread.Sleep(Block * 1000 / AudioClip.Rate / 4);
                continue;
            }
            play(ring.AsSpan((int)(made % ring.Length), Block));
            Volatile.Write(ref made, made + Block);
        }
    }
}
