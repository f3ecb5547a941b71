/*
 * Opens pages and the system's network settings. Open checks an address and passes it to SDL;
 * OpenNetworkSettings reuses it on Windows and macOS, and elsewhere tries known programs through
 * TryStart. Failure reaches the caller as an exception.
 */
using System.ComponentModel;
using System.Diagnostics;
using SDL;

namespace Tozzle.Desktop;

/// <summary>Hands pages to the operating system. No shell ever reads an address.</summary>
internal sealed class SystemLinks : ILinkOpener
{
    /// <summary>
    /// Each entry is a program followed by its arguments. They are tried from the top, and the
    /// first that starts ends the search.
    /// </summary>
    private static readonly string[][] LinuxNetworkTools =
    [
        ["gnome-control-center", "wifi"],
        ["systemsettings", "kcm_networkmanagement"],
        ["nm-connection-editor"],
    ];

    public void Open(string address)
    {
        // The system would run a file, and read a leading dash as an option.
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.IsFile)
            throw new ArgumentException("It is not the address of a page.");
        if (!SDL3.SDL_OpenURL(uri.AbsoluteUri))
            throw new InvalidOperationException(SDL3.SDL_GetError());
    }

    public void OpenNetworkSettings()
    {
        if (OperatingSystem.IsWindows())
            Open("ms-settings:network-wifi");
        else if (OperatingSystem.IsMacOS())
            Open("x-apple.systempreferences:com.apple.preference.network");
        else if (!LinuxNetworkTools.Any(TryStart))
            throw new InvalidOperationException("No known settings program is installed.");
    }

    private static bool TryStart(string[] command)
    {
        try
        {
            // Dispose lets go of our handle only; the program runs on.
            Process.Start(command[0], command[1..]).Dispose();
            return true;
        }
        catch (Win32Exception)
        {
            // Process.Start throws this when the program is not installed, so the search moves on.
            return false;
        }
    }
}
