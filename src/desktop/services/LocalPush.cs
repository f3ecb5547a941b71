namespace Tozzle.Desktop;

/// <summary>Gives a token made up for this run. Nobody else knows it, so no message ever comes.</summary>
internal sealed class LocalPush : IPush
{
    public void Subscribe(Action<string> onToken, Action<string> onMessage) =>
        onToken($"local-{Guid.NewGuid():N}");
}
