namespace Tozzle.Platform;

/// <summary>Opens pages outside the game. A failure is logged and answered with false, and play goes on.</summary>
public static class Links
{
    public static bool Open(string address) => Try($"\"{address}\"", opener => opener.Open(address));

    public static bool OpenNetworkSettings() =>
        Try("the network settings", opener => opener.OpenNetworkSettings());

    private static bool Try(string page, Action<ILinkOpener> open)
    {
        try
        {
            open(Engine.Current.Get<ILinkOpener>());
            return true;
        }
        catch (Exception error)
        {
            Log.Warning($"Could not open {page}: {error.Message}");
            return false;
        }
    }
}
