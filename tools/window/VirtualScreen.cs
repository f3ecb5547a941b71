using System.Diagnostics;
using SkiaSharp;

namespace Tozzle.Workbench;

/// <summary>An X display of its own, to be clicked and looked at from outside whatever runs on it.</summary>
internal sealed class VirtualScreen : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tozzle-screen-").FullName;
    private readonly Process server;
    private readonly SKSizeI size;

    public VirtualScreen(int width, int height)
    {
        size = new SKSizeI(width, height);
        string[] arguments =
        [
            "-displayfd",
            "1",
            "-screen",
            "0",
            $"{width}x{height}x24",
            "-fbdir",
            folder,
            "-nocursor",
            "-noreset",
        ];
        server = Process.Start(
            new ProcessStartInfo("Xvfb", arguments)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        Display =
            ":"
            + (server.StandardOutput.ReadLine() ?? throw new IOException(server.StandardError.ReadToEnd()));
    }

    public string Display { get; }

    /// <summary>Runs an xdotool command, such as "mousemove 10 20 click 1".</summary>
    public void Do(string command)
    {
        using var tool = Process.Start(
            new ProcessStartInfo("xdotool", command) { Environment = { ["DISPLAY"] = Display } }
        )!;
        tool.WaitForExit();
        if (tool.ExitCode != 0)
            throw new IOException($"xdotool {command} failed");
    }

    public SKBitmap Look()
    {
        // The server keeps the screen in a file, which ends with its pixels.
        var dump = File.ReadAllBytes(Path.Combine(folder, "Xvfb_screen0"));
        var picture = new SKBitmap(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        dump.AsSpan(^picture.ByteCount).CopyTo(picture.GetPixelSpan());
        return picture;
    }

    public void Dispose()
    {
        Signals.Terminate(server);
        server.WaitForExit();
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
