namespace Tozzle.Platform;

/// <summary>The points of a frame at which routines go on.</summary>
internal enum FramePhase
{
    FixedStep,
    Update,
    EndOfFrame,
}
