namespace Tozzle;

/// <summary>Knows the hint for the step that the player is at.</summary>
public interface IHintContent
{
    string? GetHintKeyLocalize();
}
