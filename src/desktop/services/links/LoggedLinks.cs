namespace Tozzle.Desktop;

/// <summary>For a game without a window, which has no business opening any: says what it would open.</summary>
internal sealed class LoggedLinks : ILinkOpener
{
    public void Open(string address) => Log.Info($"Would open {address}");

    public void OpenNetworkSettings() => Open("the network settings");
}
