/*
 * Starts the real program on a virtual X screen and waits until its window looks like a picture
 * from a headless rehearsal. The rehearsal also tells where the settings button is, so that a
 * click can be sent from outside the program. AwaitPicture polls the screen through Shows and
 * Differ, and fails early if the process ends. After that the exit code, logs and store are read
 * from the finished process and its own data folder.
 */
using System.Diagnostics;
using SkiaSharp;
using Tozzle.Desktop;
using Tozzle.Workbench;

namespace Tozzle.Tests;

/// <summary>Runs the executable, and holds what it shows against the same game played without a window.</summary>
public sealed class RealWindowTests : IDisposable
{
    // The window fills a screen that is wider than the game, so there is a bar at each side.
    private const int Width = 800;
    private const int Height = 640;
    private const int GameWidth = 360;
    /// <summary>
    /// (800 - 360) / 2 leaves 220 pixels at each side.
    /// </summary>
    private const int Bar = (Width - GameWidth) / 2;

    private readonly DataFolder data = new(Directory.CreateTempSubdirectory("tozzle-").FullName);
    private Process? process;

    public void Dispose()
    {
        // The process must be gone before its data folder is deleted. It is null if a test failed
        // before starting it.
        process?.Kill();
        process?.WaitForExit();
        process?.Dispose();
        Directory.Delete(data.Root, recursive: true);
    }

    [LinuxTheory]
    [InlineData("OpenGL", "libGL.so.1")]
    [InlineData("software", "no-such-library.so")]
    public void A_click_from_outside_opens_the_settings(string drawing, string openGlLibrary)
    {
        using var rehearsal = new HeadlessGame();
        rehearsal.Play("home\nwait 2");
        using var home = SKBitmap.FromImage(rehearsal.Picture(GameWidth));
        // The button is located while the home screen is up, before the tap below covers it with
        // the popup.
        var button = Workbench.Place.Parse("SettingButton").Locate(toPress: true).Point!.Value;
        rehearsal.Play("tap SettingButton\nexpect popup SettingPopup\nwait 2");
        using var settings = SKBitmap.FromImage(rehearsal.Picture(GameWidth));

        using var screen = new VirtualScreen(Width, Height);
        process = Start(screen.Display, openGlLibrary);
        AwaitPicture(screen, home, "the home screen");
        // The game counts y from the bottom and X from the top, hence the flip. On a screen 1080
        // units wide, x = 900 becomes 300, and the bar moves it to 520.
        var pixel = Device.FlipY(button) * GameWidth / Device.ScreenSize.X;
        // The click is repeated, because the home screen shows a moment before it takes presses.
        AwaitPicture(
            screen,
            settings,
            "the settings",
            () => screen.Do($"mousemove {Bar + (int)pixel.X} {(int)pixel.Y} click 1")
        );

        // A request to end, unlike Kill, lets the program close by itself, so exit code 0 and the
        // saved store can be expected.
        Signals.Terminate(process);
        Assert.Equal(0, ExitCode());
        // The second case names a library that does not exist, so the program must fall back to
        // software drawing and still show the same pictures.
        Assert.Contains($"drawing: {drawing}; sound: none", Logs);
        Assert.DoesNotContain("Error:", Logs);
        using var store = new Store(data.StorePath, Assert.Fail);
        Assert.Equal("English", store.GetString("Language"));
    }

    [LinuxTheory]
    [InlineData("")]
    [InlineData(":9999")]
    public void Without_a_display_it_says_so_in_one_line(string display)
    {
        process = Start(display, "libGL.so.1");

        Assert.Equal(2, ExitCode());
        // The dot does not match a line end, so the pattern allows just one line.
        Assert.Matches("^Tozzle cannot open a window: .+\n$", process.StandardError.ReadToEnd());
    }

    private string Logs => string.Concat(Directory.GetFiles(data.LogsPath).Select(File.ReadAllText));

    private Process Start(string display, string openGlLibrary)
    {
        // Runs the assembly that holds Window under dotnet. Environment starts as a copy of the
        // test's own variables, and these entries replace those of the same name, which fixes
        // display, language, sound and data folder whatever the machine uses.
        var start = new ProcessStartInfo("dotnet", [typeof(Window).Assembly.Location])
        {
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display,
                ["WAYLAND_DISPLAY"] = "none",
                ["XDG_RUNTIME_DIR"] = data.Root,
                ["LC_ALL"] = "en_GB.UTF-8",
                ["LANG"] = "en_GB.UTF-8",
                ["SDL_AUDIO_DRIVER"] = "none",
                ["SDL_OPENGL_LIBRARY"] = openGlLibrary,
                ["TOZZLE_DATA"] = data.Root,
                ["TOZZLE_NETWORK"] = "online",
                ["TOZZLE_CONSENT"] = "accepted",
                ["TOZZLE_WINDOW_WIDTH"] = $"{Width}",
                ["TOZZLE_WINDOW_HEIGHT"] = $"{Height}",
            },
        };
        return Process.Start(start)!;
    }

    private int ExitCode()
    {
        // The time limit turns a hanging program into a failed test.
        Assert.True(process!.WaitForExit(TimeSpan.FromSeconds(60)), "The game did not end.");
        return process.ExitCode;
    }

    private void AwaitPicture(VirtualScreen screen, SKBitmap expected, string what, Action? meanwhile = null)
    {
        // Each round looks first, so a picture that is already right needs no click; otherwise it
        // checks for failure, runs the action and sleeps 200 milliseconds.
        for (var waited = Stopwatch.StartNew(); !Shows(screen, expected); Thread.Sleep(200))
        {
            if (process!.HasExited || waited.Elapsed.TotalSeconds > 90)
                Assert.Fail($"The window never showed {what}.\n{Logs}");
            meanwhile?.Invoke();
        }
    }

    // A few things are always on the move, so a twentieth of the picture may differ.
    private static bool Shows(VirtualScreen screen, SKBitmap expected)
    {
        using var seen = screen.Look();
        var (actual, wanted) = (seen.Pixels, expected.Pixels);
        // Pixel i of the picture is found one bar further right in the wider screen: i = 361 is
        // row 1, column 1, so it is read at 800 + 220 + 1 = 1021.
        var wrong = wanted
            .Where((color, i) => Differ(color, actual[i / GameWidth * Width + Bar + i % GameWidth]))
            .Count();
        return wrong < wanted.Length / 20;
    }

    /// <summary>
    /// The three channel differences are added: 10 in each makes 30 and passes as equal, while 31
    /// differs. Alpha is left out.
    /// </summary>
    private static bool Differ(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > 30;
}
