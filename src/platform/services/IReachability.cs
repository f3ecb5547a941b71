namespace Tozzle.Platform;

/// <summary>Tells whether the machine has a network connection of any kind.</summary>
public interface IReachability
{
    /// <summary>Answers at once: it is asked in the middle of frames.</summary>
    bool IsReachable { get; }
}
