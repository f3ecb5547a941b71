namespace Tozzle.Platform;

/// <summary>Registers the game for push messages.</summary>
public interface IPush
{
    void Subscribe(Action<string> onToken, Action<string> onMessage);
}
