/*
 * Checks what images and labels draw by painting the screen into a bitmap and reading single
 * pixels. Colours does this for the drawing tests, turning points counted from the middle into a
 * string of r, b and dots that a test compares whole. The last two tests look instead at the cost:
 * a label's layout is kept until something that matters changes, and a screen at rest makes no
 * garbage.
 */
using SkiaSharp;

namespace Tozzle.Platform.Tests;

public sealed class GraphicTests : CanvasTest
{
    // A blue square of 100 px in a red border of 20, with its pivot far from its middle.
    private static readonly Sprite Framed = Illustration
        .Parse(
            """
            <svg viewBox="0 0 400 400">
              <g id="framed">
                <rect x="100" y="100" width="100" height="100" fill="#f00"/>
                <rect x="120" y="120" width="60" height="60" fill="#00f"/>
              </g>
            </svg>
            """
        )
        .Part("framed");

    // The colours at 10, 50 and 300 from the left edge of an 800×200 widget, and in its middle.
    [Theory]
    [InlineData(ImageFit.Contain, 0, "..rb")]
    [InlineData(ImageFit.Stretch, 0, "rrbb")]
    [InlineData(ImageFit.Stretch, 30, "rbbb")]
    public void A_sprite_fits_its_rectangle(ImageFit fit, float slice, string colours)
    {
        Screen.Widget("Image").Sized(800, 200).WithImage(Framed, fit, slice);

        // Contained, the sprite is 200 wide from -100, so -84 falls in its border, now 40 thick.
        // Stretched, the border is 160 thick and covers the first two points. With a slice of 30
        // it keeps its 20, so only the point 12 from the edge is red.
        Assert.Equal(colours, Colours((-388, 0), (-350, 0), (-84, 0), (0, 0)));
    }

    [Fact]
    public void Sliced_images_of_every_size_are_drawn_from_one_image_of_their_sprite_without_a_seam()
    {
        // Counts how often the sprite is really painted; two widgets of different sizes must share
        // a single painting.
        var painted = 0;
        var plain = new Sprite(
            "plain",
            new SKRect(0, 0, 100, 100),
            canvas =>
            {
                Interlocked.Increment(ref painted);
                canvas.Clear(SKColors.Red);
            }
        );
        // The odd fractions put the joins between slices off the pixel grid, where a seam would
        // show.
        Screen.Widget("Small").Sized(401.5f, 103.3f).At(0.7f, 300.3f).WithImage(plain, ImageFit.Stretch, 30);
        Screen.Widget("Large").Sized(900.9f, 301.7f).At(0.3f, 0.6f).WithImage(plain, ImageFit.Stretch, 30);

        // Down the small one by its left edge, and across the large one from corner to corner.
        (int, int)[] edge = [.. Enumerable.Range(-24, 48).Select(y => (-194, 300 + 2 * y))];
        (int, int)[] across = [.. Enumerable.Range(-220, 440).Select(x => (2 * x, 2 * x * 148 / 440))];
        // Any gap lets the black background through and turns an r into a dot. The points step by
        // 2 because the picture is half size, which makes one pixel a step.
        Assert.Equal(new string('r', edge.Length + across.Length), Colours([.. edge, .. across]));
        Assert.Equal(1, painted);
    }

    // A large panel's corner, left edge and top edge, then a pill's, whose corners shrink to half its height.
    [Fact]
    public void A_plain_panel_is_rounded_at_every_size()
    {
        Screen.Widget("Large").Sized(400, 200).Add(new Image { Color = Color.Red, CornerRadius = 50 });
        Screen
            .Widget("Pill")
            .Sized(300, 60)
            .At(0, 300)
            .Add(new Image { Color = Color.Red, CornerRadius = 50 });

        // The first point is 40 from the corner's centre each way, about 57 and so outside the
        // radius of 50. On the pill it is 25 each way, about 35 against a radius of 30.
        Assert.Equal(".rr.rr", Colours((-190, 90), (-190, 0), (0, 90), (-145, 325), (-145, 300), (0, 325)));
    }

    // Tiles of 100 with a red top left quarter, from the corner of a widget 330 wide: the fourth is cut off.
    [Fact]
    public void A_tiled_sprite_repeats_from_the_top_left_corner_and_stops_at_the_edges()
    {
        // The unfilled rectangle draws nothing but gives the tile its full size of 100; the red
        // alone would make it 50.
        var tile = Illustration
            .Parse(
                """
                <svg viewBox="0 0 200 200">
                  <g id="tile" transform="translate(70 30)">
                    <rect width="100" height="100" fill="none"/>
                    <rect width="50" height="50" fill="#f00"/>
                  </g>
                </svg>
                """
            )
            .Part("tile");
        Screen.Widget("Wallpaper").Sized(330, 400).WithImage(tile, ImageFit.Tile);

        // The widget begins at -165, so -60 is 105 along, 5 into the second tile, and 150 is 15
        // into the cut fourth. At -125 the point is 325 down, 25 into the fourth row.
        Assert.Equal(
            "r.rr..r",
            Colours((-160, 175), (-100, 175), (-60, 175), (150, 175), (175, 175), (-160, 125), (-160, -125))
        );
    }

    // The four quarters, clockwise from the top right.
    [Theory]
    [InlineData(FillMethod.LeftToRight, 0.5f, "..rr")]
    [InlineData(FillMethod.BottomToTop, 0.5f, ".rr.")]
    [InlineData(FillMethod.Radial, 0.25f, "r...")]
    [InlineData(FillMethod.Radial, 0.75f, "rrr.")]
    [InlineData(FillMethod.LeftToRight, float.NaN, "....")]
    public void A_fill_shows_its_share(FillMethod method, float amount, string colours)
    {
        Screen
            .Widget("Image")
            .Sized(400, 400)
            .Add(
                new Image
                {
                    Color = Color.Red,
                    FillMethod = method,
                    FillAmount = amount,
                }
            );

        // Radial filling starts at the top and goes clockwise, so a quarter reaches the top right
        // only. An amount that is not a number must draw nothing.
        Assert.Equal(colours, Colours((100, 100), (100, -100), (-100, -100), (-100, 100)));
    }

    [Fact]
    public void A_label_is_set_again_only_after_a_change()
    {
        var label = Screen
            .Widget("Label")
            .Sized(600, 80)
            .WithLabel(new TextStyle(60, Color.Red), "Well done!");
        var first = label.Layout;
        label.Alpha = 0.5f;
        // Concat builds a new string with the same letters, so the label has to compare text by
        // content to keep its layout.
        label.Text = string.Concat("Well ", "done!");
        Assert.Same(first, label.Layout);

        label.Owner.Sized(200, 80);
        // At a third of the width the text no longer fits at 60, so it is laid out again in a
        // smaller size.
        Assert.InRange(label.Layout.FontSize, 30, 45);
    }

    [Fact]
    public void A_screen_at_rest_allocates_nothing()
    {
        var row = Screen.Widget("Scroll").Stretched().Add<ScrollView>().Content.Owner.WithRow(10);
        row.Widget("Button").Sized(300, 120).WithImage(Framed, slice: 30).WithButton();
        row.Widget("Label").Sized(300, 80).WithLabel(new TextStyle(60, Color.Red, Color.Black), "Hint");
        row.Widget("Dial").Sized(90, 90).Add(new Image { FillMethod = FillMethod.Radial, FillAmount = 0.3f });
        using var surface = SKSurface.Create(new SKImageInfo(108, 192));
        using var painter = new Painter(Engine);
        var canvas = surface.Canvas;

        // Of takes the least of five runs, so what the first run allocates while things are built
        // and cached does not count.
        Assert.Equal(0, Allocation.Of(Play));

        void Play()
        {
            Frames(3);
            painter.Paint(canvas, SKRect.Create(108, 192));
        }
    }

    private string Colours(params (int X, int Y)[] points)
    {
        using var picture = new SKBitmap(540, 960);
        using var canvas = new SKCanvas(picture);
        using var painter = new Painter(Engine);
        canvas.Clear(SKColors.Black);
        painter.Paint(canvas, SKRect.Create(540, 960));
        // The bitmap is half the size of the 1080×1920 screen, and its rows run downwards while y
        // points up: (100, 100) is read at (320, 430).
        var pixels = points.Select(point => picture.GetPixel(270 + point.X / 2, 480 - point.Y / 2));
        return string.Concat(
            pixels.Select(pixel =>
                pixel == SKColors.Red ? 'r'
                : pixel == SKColors.Blue ? 'b'
                : '.'
            )
        );
    }
}
