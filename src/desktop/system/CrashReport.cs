/*
 * Turns an unexpected error into a log entry, a last save and a message for the player. File does
 * the logging and saving and returns the message; Tell shows such a message on the console and in
 * a box.
 */
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tozzle.Desktop;

/// <summary>The last words of a game that met an error nobody expected.</summary>
internal static class CrashReport
{
    public static string Versions =>
        $"Tozzle {typeof(CrashReport).Assembly.GetName().Version?.ToString(3)}, "
        + $"{RuntimeInformation.FrameworkDescription}, SDL {SDL_GetVersion()}, Skia {SkiaSharpVersion.Native}, "
        + $"{RuntimeInformation.OSDescription} ({RuntimeInformation.ProcessArchitecture})";

    /// <summary>Logs the error and saves the store. Returns what to tell the player.</summary>
    public static string File(Engine engine, object error)
    {
        // Logged before saving, so the error is on record even if the save fails too.
        engine.Write(LogLevel.Error, $"Unexpected error in {Versions}{Environment.NewLine}{error}");
        var progress = engine.Get<Store>().Save()
            ? "Your progress is saved."
            : "Your latest progress could not be saved.";
        // Asked only now, because a LogFile clears its Location when a write is refused.
        var details = engine.Get<LogFile>().Location is { } path
            ? $"The details are in {path}"
            : "No log could be written.";
        return $"Sorry, Tozzle has to close. {progress}{Environment.NewLine}{details}";
    }

    public static unsafe void Tell(string message)
    {
        // The console comes first, as the box blocks until it is dismissed.
        Console.Error.WriteLine(message);
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Window.Title, message, null);
    }
}
