namespace Tozzle.Platform;

/// <summary>Hands pages to the operating system. Both operations throw when it cannot show them.</summary>
public interface ILinkOpener
{
    void Open(string address);

    void OpenNetworkSettings();
}
