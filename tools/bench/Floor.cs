using System.Diagnostics;
using SkiaSharp;
using Tozzle.Desktop;

namespace Tozzle.Workbench;

/// <summary>The cheapest frame there is: clear, one full-window image, present.</summary>
internal sealed class Floor : IDisposable
{
    public static readonly SKSizeI WindowSize = new(540, 960);

    private readonly Window window;
    private readonly SKImage image;
    private readonly List<double> frames = [];

    public Floor(Window window)
    {
        this.window = window;
        using var surface = SKSurface.Create(new SKImageInfo(window.Pixels.Width, window.Pixels.Height));
        surface.Canvas.Clear(SKColors.Wheat);
        image = surface.Snapshot();

        // Kept on the graphics card, as the game's images are: sent anew each frame, it would flatter the game.
        if (window.Screen.Gpu is { } gpu)
        {
            using var pixels = image;
            image = pixels.ToTextureImage(gpu, mipmapped: false, budgeted: false);
        }
    }

    /// <summary>The median of all the samples, in seconds.</summary>
    public double Frame => frames.Median();

    public void Draw()
    {
        var canvas = window.Screen.Begin(window.Pixels);
        canvas.Clear(SKColors.Black);
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        window.Screen.Send();
        window.Screen.Show();
    }

    /// <summary>Called between levels, so that the floor sees the same machine as they do.</summary>
    public void Sample()
    {
        for (var i = 0; i < 200; i++)
        {
            var began = Stopwatch.GetTimestamp();
            Draw();
            frames.Add(Stopwatch.GetElapsedTime(began).TotalSeconds);
        }
    }

    public void Dispose() => image.Dispose();
}
