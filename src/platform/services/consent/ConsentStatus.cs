namespace Tozzle.Platform;

/// <summary>Whether the player has yet to be asked. Obtained means answered, either way.</summary>
public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}
