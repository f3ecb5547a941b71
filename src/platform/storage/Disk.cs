namespace Tozzle.Platform;

/// <summary>Tells trouble with the disk, which play survives, from a bug.</summary>
public static class Disk
{
    public static bool Refused(Exception error) => error is IOException or UnauthorizedAccessException;
}
