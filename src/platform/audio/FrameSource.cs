namespace Tozzle.Platform;

/// <summary>Where a voice takes its frames from, on the device's thread: X left, Y right, -1 to 1.</summary>
internal abstract class FrameSource
{
    /// <summary>False while the first frames are still being made.</summary>
    public abstract bool IsReady { get; }

    /// <summary>True once no frame will ever come, as the synthesis failed.</summary>
    public abstract bool HasFailed { get; }

    /// <summary>The first frame of the sound, once it is ready.</summary>
    public abstract Vector2 First { get; }

    /// <summary>Whether the last frame has been taken; never, for a loop.</summary>
    public abstract bool IsOver { get; }

    /// <summary>Takes the next frames, and says how many: fewer at the end, and none while none are made yet.</summary>
    public abstract int Read(Span<Vector2> into);

    /// <summary>Lets go of what the frames are made with, once no more will be read.</summary>
    public virtual void Close() { }
}
