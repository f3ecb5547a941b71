/*
 * Parses small SVG drawings and checks the pieces, bounds, sprites and error messages that come of
 * them. Most tests read the shared `Room`, so they must leave it unchanged, and recolouring is
 * tested for just that. `Draw` wraps a body in a 400 by 400 view under the name room.svg, and
 * `PixelOf` paints a sprite directly to read one point of it.
 */
using SkiaSharp;

namespace Tozzle.Platform.Tests;

public sealed class IllustrationTests
{
    /// <summary>
    /// The middle of the view, (200, 200), is the world's origin, y is turned upwards, and 100
    /// drawing units make one world unit.
    /// </summary>
    private static readonly Illustration Room = Draw(
        """
        <style>.thick { stroke: #000; stroke-width: 20; fill: #00f }</style>
        <rect width="400" height="400" fill="#fff"/>
        <rect y="300" width="400" height="100" fill="#888"/>
        <g transform="translate(100 100)" color="#f00">
          <g id="jar" transform="scale(2)">
            <rect class="thick" x="-20" y="-20" width="40" height="40" fill="currentColor"/>
            <circle id="lid" data-pivot="10 0" r="10" fill="#0f0"/>
          </g>
          <use id="copy" href="#jar" x="200" color="#ff0"/>
        </g>
        <rect id="spill" class="hidden" width="400" height="400" fill="#0ff"/>
        <g id="cook" transform="translate(300 400) scale(-0.5 0.5)"/>
        <rect id="zone" class="marker" x="200" y="200" width="200" height="100"/>
        """
    );

    [Fact]
    public void Every_shape_is_in_one_piece_and_unnamed_ones_merge()
    {
        Assert.Equal([null, "jar", "copy", "spill", "cook", "zone"], Room.Pieces.Select(piece => piece.Id));
        // The jar's unnamed rectangle becomes a child without an id, in drawing order before the
        // lid, and the jar itself has no sprite of its own.
        Assert.Equal([null, "lid"], Room["jar"].Children.Select(piece => piece.Id));
        Assert.Null(Room["jar"].Sprite);
        // Red is the group's current colour, taken from the rectangle's own fill attribute; it
        // wins here over the blue of the class.
        Assert.Equal(SKColors.Red, PixelOf(Room["jar"].Children[0].Sprite!, 0, 0));
        Assert.Equal(SKColors.Lime, PixelOf(Room.Sprite("jar"), 0, 0));
    }

    [Fact]
    public void Bounds_hold_the_stroke_around_the_pivot()
    {
        // The jar sits at (100, 100) in the drawing, so (100 - 200) / 100 and (200 - 100) / 100
        // give (-1, 1).
        Assert.Equal(new Vector2(-1, 1), Room["jar"].Position);
        // The rectangle reaches 20 and half its stroke adds 10; the scale of 2 makes that 60.
        // `Part` leaves the scale out and gives 30.
        Assert.Equal(new SKRect(-60, -60, 60, 60), Room.Sprite("jar").PixelBounds);
        Assert.Equal(new SKRect(-30, -30, 30, 30), Room.Part("jar").PixelBounds);
        // Measured from its pivot at x = 10, the lid runs from -20 to 0, which the jar's scale
        // doubles.
        Assert.Equal(new SKRect(-40, -20, 0, 20), Room.Sprite("lid").PixelBounds);
    }

    [Fact]
    public void Markers_and_hidden_groups_are_left_out_of_the_picture()
    {
        Assert.Equal(
            (new Vector2(1, -2), new Vector2(-0.5f, 0.5f)),
            (Room["cook"].Position, Room["cook"].Scale)
        );
        Assert.Equal(new Rect(new(0, -1), new(2, 0)), Room["zone"].Bounds);
        // The hidden spill would make this cyan and the marker would paint over the white, so
        // white shows that both are left out. The next check shows that the spill can still be
        // drawn by itself.
        Assert.Equal(SKColors.White, PixelOf(Room.Crop(Room["zone"].Bounds), 0, 0));
        Assert.Equal(SKColors.Cyan, PixelOf(Room["spill"].Sprite!, 0, 0));
    }

    [Fact]
    public void Recolouring_leaves_the_original_alone_and_is_shared()
    {
        var blue = Room.Part("jar", ColorMap.Hex((0xff0000, 0x0000ff)));

        // At (8.5, 8.5) the point is 12 from the middle, outside the lid's radius of 10, yet still
        // inside the stroke, which begins at 10 on each axis. No other kind of spot shows the
        // fill.
        Assert.Equal(SKColors.Blue, PixelOf(blue, 8.5f, 8.5f));
        Assert.Equal(SKColors.Red, PixelOf(Room.Part("jar"), 8.5f, 8.5f));
        // The copy holds the jar with its scale of 2, so the same spot is at 17.
        Assert.Equal(SKColors.Yellow, PixelOf(Room.Part("copy"), 17, 17));
        // An equal map built anew must find the sprite already made.
        Assert.Same(blue, Room.Part("jar", ColorMap.Hex((0xff0000, 0x0000ff))));
    }

    [Theory]
    [InlineData("<g/>", "\"wanted\"")]
    [InlineData("<use href='#gone'/>", "\"gone\"")]
    [InlineData("<use href='props/gone.svg#a'/>", "props/gone.svg")]
    [InlineData("<g class='inky'/>", "\"inky\"")]
    [InlineData("<g id='a'/><g id='a'/>", "twice")]
    [InlineData("<text>Hi</text>", "<text>")]
    [InlineData("<path d='M0 0q1'/>", "line 1")]
    public void A_mistake_is_named_with_its_file(string body, string expected)
    {
        // Looking up the sprite is part of the attempt, because the first case parses well and
        // fails only for want of that name.
        var error = Assert.ThrowsAny<Exception>(() => Draw(body).Sprite("wanted"));

        Assert.Contains("room.svg", error.Message);
        Assert.Contains(expected, error.Message);
    }

    [Fact]
    public void A_drawing_that_failed_to_load_is_read_afresh()
    {
        // The temporary file is created empty, so the first load fails. The second uses the same
        // path and must not meet a remembered failure.
        var path = Path.GetTempFileName();
        Assert.Throws<InvalidDataException>(() => Illustration.Load(path));
        File.WriteAllText(path, "<svg><g id='mended'/></svg>");
        Assert.True(Illustration.Load(path).Has("mended"));
        File.Delete(path);
    }

    private static Illustration Draw(string body) =>
        Illustration.Parse(
            $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 400 400'>{body}</svg>",
            "room.svg"
        );

    private static SKColor PixelOf(Sprite sprite, float x, float y)
    {
        using var bitmap = new SKBitmap(1, 1);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Moves the wanted point to the bitmap's only pixel.
        canvas.Translate(-x, -y);
        sprite.Paint(canvas);
        return bitmap.GetPixel(0, 0);
    }
}
