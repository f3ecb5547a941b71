/*
 * Renders a small drawing, half red and half blue with a hidden green badge, and reads single
 * pixels to see what materials, highlights, particles and scene changes do to it. Each test
 * changes the instantiated `flag` and calls `Pixels`, which paints the whole engine afresh and
 * samples the middle row. The drawing is parsed once and shared, while each test gets its own
 * instance of it.
 */
using SkiaSharp;

namespace Tozzle.Platform.Tests;

public sealed class EffectTests : EngineTest
{
    /// <summary>
    /// A hundred drawing units make one world unit, so the flag spans -2 to 2, with red left of 0
    /// and blue right of it.
    /// </summary>
    private static readonly Illustration Drawing = Illustration.Parse(
        """
        <svg viewBox="-500 -500 1000 1000">
          <g id="flag" data-pivot="0 100">
            <rect x="-200" y="-100" width="200" height="200" fill="#f00"/>
            <rect width="200" y="-100" height="200" fill="#00f"/>
            <rect id="badge" class="hidden" x="50" y="-50" width="100" height="100" fill="#0f0"/>
          </g>
        </svg>
        """
    );

    private readonly SceneObject flag;

    public EffectTests() => flag = Root.AddChild(Drawing.Instantiate("drawing")).Children[0];

    [Fact]
    public void A_group_becomes_an_object_that_carries_its_named_parts()
    {
        Assert.Equal([SKColors.Red, SKColors.Blue], Pixels(-1, 1));

        flag.Children.Single(child => child.Name == "badge").SetActive(true);
        // Mirrored about the pivot at x = 0, the badge moves from 0.5..1.5 to -1.5..-0.5, and red
        // takes the right side.
        flag.LocalScale = new Vector2(-1, 1);

        Assert.Equal([SKColors.Lime, SKColors.Red], Pixels(-1, 1));
    }

    [Fact]
    public void A_scrolled_sprite_wraps_within_its_bounds()
    {
        flag.Get<SpriteRenderer>().Material.Offset = new Vector2(3.25f, 0);

        // At -2.5 the sample is outside the flag and must stay black. At 1.5 the unscrolled flag
        // is blue, so red there shows that the picture has wrapped round.
        Assert.Equal(
            [SKColors.Black, SKColors.Red, SKColors.Blue, SKColors.Red],
            Pixels(-2.5f, -1.5f, 0, 1.5f)
        );
    }

    [Fact]
    public void A_highlight_surrounds_its_sprite_and_a_flash_covers_it()
    {
        flag.Add(new Highlight { Outline = 1 });
        // The first sample lies 0.04 units, or 4 pixels, outside the sprite's left edge at -2,
        // where only the outline can be.
        Assert.Equal([SKColors.White, SKColors.Red], Pixels(-2.04f, -1));

        flag.Get<SpriteRenderer>().Material.SetFloat(Material.Flash, 1);
        Assert.Equal([SKColors.White], Pixels(-1));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_burst_ends_by_itself_and_it_can_be_replayed(bool loop)
    {
        var puff = Root.AddChild("puff");
        puff.Add(
            new Particles
            {
                Sprites = [Drawing.Sprite("badge")],
                Loop = loop,
                Speed = 0,
                Size = 1,
            }
        );

        // The second round switches the ended burst on again, which must start it from the
        // beginning.
        for (var run = 0; run < 2; run++)
        {
            puff.SetActive(true);
            Seconds(0.3);
            // The flag's own badge is hidden, so lime can only come from the particles, which a
            // speed of 0 keeps on the spot.
            Assert.Equal([SKColors.Lime], Pixels(0));
            Seconds(0.5);
            Assert.Equal(loop, puff.IsActive);
        }
    }

    /// <summary>
    /// The bitmap has 100 pixels to a world unit with x = 0 at pixel 562, so -1 reads pixel 462.
    /// Black marks where nothing was drawn.
    /// </summary>
    private SKColor[] Pixels(params float[] xs)
    {
        using var bitmap = new SKBitmap(1125, 2000);
        using var canvas = new SKCanvas(bitmap);
        using var painter = new Painter(Engine);
        canvas.Clear(SKColors.Black);
        painter.Paint(canvas, SKRect.Create(1125, 2000));
        return [.. xs.Select(x => bitmap.GetPixel((int)(562 + x * 100), 1000))];
    }
}
