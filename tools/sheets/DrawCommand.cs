/*
 * The draw command makes a LevelScene from its subject, flips the things named by --toggle,
 * renders the scene and saves it as a PNG. The engine is made before the scene and stays alive
 * until the picture is saved, though it is not passed to Build or Picture. With --names, Annotate
 * writes over the finished picture.
 */
using System.CommandLine;
using SkiaSharp;
using Tozzle.Content;

namespace Tozzle.Workbench;

/// <summary>./dev draw: a whole drawing, or a whole level with its cast, without playing it.</summary>
internal sealed class DrawCommand : Command
{
    private const float LongestSide = 1600;

    private readonly Argument<string> subject = new("SUBJECT")
    {
        Description = "An SVG file, or a template number",
    };
    private readonly Argument<string> output = CommonArguments.Picture();
    private readonly Option<string> toggled = new("--toggle")
    {
        Description = "Ids to show if hidden and hide if shown, with commas",
    };
    private readonly Option<bool> names = new("--names")
    {
        Description = "Write each id at its pivot, and outline the colliders",
    };

    public DrawCommand()
        : base("draw", "Draws an SVG file, or a level as it starts")
    {
        Add(subject);
        Add(output);
        Add(toggled);
        Add(names);
        SetAction(given =>
        {
            using var engine = new Engine();
            var scene = Build(given.GetRequiredValue(subject));
            // Without the option there are no ids and nothing is flipped. The ids are not trimmed,
            // so "a, b" asks for "a" and " b".
            foreach (var thing in scene.All(given.GetValue(toggled)?.Split(',') ?? []))
                thing.SetActive(!thing.IsActive);
            Picture(scene, given.GetValue(names)).SaveAndDispose(given.GetRequiredValue(output));
        });
    }

    /// <summary>
    /// Whatever parses as a whole number is taken for a level, even if a file has that name; the
    /// rest is read as a path.
    /// </summary>
    private static LevelScene Build(string subject) =>
        int.TryParse(subject, out var number)
            ? (Levels.Find(number) ?? throw new PlayFailure($"there is no level {number}")).Build()
            : new LevelScene(Illustration.Parse(File.ReadAllText(subject), subject), subject);

    private static SKImage Picture(LevelScene scene, bool withNames)
    {
        var area = scene.Extent.Bounds;
        // The longer side becomes 1600 pixels: an area of 20 by 10 gets a zoom of 80 and a picture
        // of 1600 by 800.
        var zoom = LongestSide / Math.Max(area.Width, area.Height);
        using var picture = Snapshot
            .Of(scene.Root.Name, area.Size * zoom, () => (scene.Root, area))
            .ToImage();
        using var surface = SKSurface.Create(picture.Info);
        surface.Canvas.Clear(new SKColor(0xffe8e2d8));
        surface.Canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default);
        // Heights count upwards in the scene but downwards in pixels, hence the subtraction from
        // area.Max.Y. With an area from (-10, -5) to (10, 5) and a zoom of 80, the point (0, 5)
        // lands at (800, 0).
        if (withNames)
            Annotate(
                surface.Canvas,
                scene.Root,
                point => new SKPoint((point.X - area.Min.X) * zoom, (area.Max.Y - point.Y) * zoom)
            );
        return surface.Snapshot();
    }

    /// <summary>
    /// Goes down through active children only, so a hidden thing hides the marks of everything
    /// below it.
    /// </summary>
    private static void Annotate(SKCanvas canvas, SceneObject parent, Func<Vector2, SKPoint> toPixels)
    {
        using var font = new SKFont(SKTypeface.Default, 20);
        using var pen = new SKPaint { IsAntialias = true, Color = SKColors.DarkMagenta };
        using var line = new SKPaint { IsStroke = true, StrokeWidth = 2 };
        foreach (var thing in parent.Children.Where(child => child.IsActive))
        {
            if (thing.Find<Collider>() is { } collider)
            {
                // After the flip, Min is the lower left corner in pixels, so its Y serves as the
                // rectangle's bottom and that of Max as its top.
                var (from, to) = (toPixels(collider.Bounds.Min), toPixels(collider.Bounds.Max));
                line.Color = collider.TakesPresses ? SKColors.Red : SKColors.Blue;
                canvas.DrawRect(new SKRect(from.X, to.Y, to.X, from.Y), line);
            }
            // A thing without a collider is named too; only one whose collider takes no presses is
            // left out, along with the scenery.
            if (
                thing.Name != IllustrationObjects.Scenery
                && thing.Find<Collider>() is not { TakesPresses: false }
            )
                canvas.DrawText(thing.Name, toPixels(thing.Position), SKTextAlign.Center, font, pen);
            Annotate(canvas, thing, toPixels);
        }
    }
}
