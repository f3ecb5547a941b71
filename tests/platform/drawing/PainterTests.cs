/*
 * Checks what the painter draws and, above all, when it turns sprites into images: ahead of need,
 * once per size, and spread over frames. `Square` makes a sprite whose painting raises
 * `rasterised`, so a test can tell an image made from one reused. The tests paint to small
 * targets, 8 pixels to a world unit at 90 by 160, which makes a square 32 pixels wide. Where a
 * scene waits behind its gate, images are made on other threads, so those tests wait for the count
 * before they go on.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Tozzle.Platform.Tests;

public sealed class PainterTests : EngineTest
{
    /// <summary>
    /// Raised from painting threads as well as the test's own, hence the interlocked and volatile
    /// access.
    /// </summary>
    private int rasterised;

    [Fact]
    public void Sprites_are_drawn_by_depth_with_their_tint_and_mask()
    {
        var front = Square(Color.Red);
        front.SortingOrder = 1;
        // The mask leaves the upper half of the red square. Pixel row 72 is one unit above the
        // middle, in the mask; row 88 is one unit below, where the green one shows.
        front.Owner.Add(new Mask { Area = new Rect(new Vector2(-2, 0), new Vector2(2)) });
        Square(Color.Green);

        using var picture = new SKBitmap(90, 160);
        using var canvas = new SKCanvas(picture);
        using var painter = new Painter(Engine);
        painter.Paint(canvas, picture.Info.Rect);

        Assert.Equal(SKColors.Red, picture.GetPixel(45, 72));
        Assert.Equal(SKColors.Lime, picture.GetPixel(45, 88));
    }

    [Fact]
    public void A_sprite_is_rasterised_ahead_once_and_again_after_a_resize()
    {
        var square = Square(Color.White);
        // Even a square that is switched off is made ready, so showing it later costs no painting.
        square.Owner.SetActive(false);
        using var surface = SKSurface.Create(new SKImageInfo(180, 320));
        using var painter = new Painter(Engine);

        painter.Paint(surface.Canvas, SKRect.Create(90, 160));
        Assert.Equal(1, rasterised);
        square.Owner.SetActive(true);
        // Turning needs no new image; only the doubled target in the last call does.
        square.Owner.LocalRotation = 30;
        painter.Paint(surface.Canvas, SKRect.Create(90, 160));
        Assert.Equal(1, rasterised);
        painter.Paint(surface.Canvas, SKRect.Create(180, 320));
        Assert.Equal(2, rasterised);
    }

    [Fact]
    public void A_scene_at_its_gate_is_rasterised_while_it_waits_and_not_again_when_it_opens()
    {
        Square(Color.Red);
        Engine.Scenes.Register("next", root => Square(Color.White, root));
        using var picture = new SKBitmap(90, 160);
        using var canvas = new SKCanvas(picture);
        using var painter = new Painter(Engine);

        // The load is held at its gate, so the coming scene exists but is not yet shown.
        var load = Engine.Scenes.Load("next", allowActivation: false);
        load.IsCovered = true;
        Frames(1);
        painter.Paint(canvas, picture.Info.Rect);
        // Only the white square counts here: the red one is first painted under cover, when its
        // scene is no longer drawn, so it is never made. The clear middle pixel confirms that.
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref rasterised) == 1, TimeSpan.FromSeconds(10)));
        Assert.Equal(SKColors.Empty, picture.GetPixel(45, 80));
        load.AllowActivation = true;
        Frames(1);
        painter.Paint(canvas, picture.Info.Rect);

        Assert.Equal(1, rasterised);
        Assert.Equal(SKColors.White, picture.GetPixel(45, 80));
    }

    [Fact]
    public void Under_a_cover_the_hidden_scene_lets_its_images_go_and_what_persists_keeps_its_own()
    {
        var shared = Square(Color.White);
        // `Square` gives the lasting object a sprite of its own, replaced here by the one in the
        // scene about to be hidden. Freeing that scene's images must spare the shared one.
        Square(Color.White, Engine.Scenes.Persistent).Sprite = shared.Sprite;
        Engine.Scenes.Register("next", root => Square(Color.Red, root));
        using var picture = new SKBitmap(90, 160);
        using var canvas = new SKCanvas(picture);
        using var painter = new Painter(Engine);
        painter.Paint(canvas, picture.Info.Rect);
        var before = rasterised;

        Engine.Scenes.Load("next", allowActivation: false).IsCovered = true;
        Frames(1);
        painter.Paint(canvas, picture.Info.Rect);

        // The coming scene makes only its own square, on other threads; what persists is neither made again nor
        // lost with the hidden scene.
        Assert.True(
            SpinWait.SpinUntil(() => Volatile.Read(ref rasterised) > before, TimeSpan.FromSeconds(10))
        );
        painter.Paint(canvas, picture.Info.Rect);
        Assert.Equal(before + 1, rasterised);
        Assert.Equal(SKColors.White, picture.GetPixel(45, 80));
    }

    [Fact]
    public void A_zoom_past_what_an_image_stretches_to_shows_the_old_images_for_a_frame_and_makes_all_it_lacks_after_it()
    {
        // Records the order of painting and drawing; a concurrent queue, as sprites may be painted
        // on other threads.
        ConcurrentQueue<string> trail = [];
        var stage = Root.AddChild("stage");
        foreach (var x in new[] { -2f, 2f })
            Square(Color.White, stage, () => trail.Enqueue("painted")).Owner.LocalPosition = new Vector2(
                x,
                0
            );
        // Sorted in front of the squares, it is drawn after them, so its note marks the end of the
        // frame's drawing.
        stage.AddChild("last").Add(new Marker(() => trail.Enqueue("drawn"))).SortingOrder = 1;
        using var surface = SKSurface.Create(new SKImageInfo(90, 160));
        using var painter = new Painter(Engine);
        painter.Paint(surface.Canvas, SKRect.Create(90, 160));

        trail.Clear();
        stage.LocalScale = new Vector2(2);
        painter.Paint(surface.Canvas, SKRect.Create(90, 160));
        // Drawing comes first, with the old images stretched, and only then are the sharper ones
        // made. The other order would hold the frame up.
        Assert.Equal(["drawn", "painted", "painted"], trail);

        trail.Clear();
        painter.Paint(surface.Canvas, SKRect.Create(90, 160));
        // Nothing is left to make, so the third frame only draws.
        Assert.Equal(["drawn"], trail);
    }

    // Nine doubled squares have some 38,000 pixels each, so a frame makes two; thirty small ones are a dozen a frame.
    [Theory]
    [InlineData(9, 1f, new[] { 2, 2, 2, 2, 1, 0 })]
    [InlineData(30, 0.3f, new[] { 12, 12, 6, 0, 0, 0 })]
    public void What_a_zoom_lacks_beyond_a_frames_worth_of_painting_is_made_over_the_frames_after(
        int squares,
        float scale,
        int[] paintedEachFrame
    )
    {
        // Keyed by square, so a sprite painted more than once in a frame still counts once.
        ConcurrentDictionary<int, bool> painted = [];
        var stage = Root.AddChild("stage");
        stage.LocalScale = new Vector2(scale);
        for (var n = 0; n < squares; n++)
        {
            // A copy for each turn of the loop: the closures would otherwise share `n` and all
            // note its final value.
            var square = n;
            Square(Color.White, stage, () => painted[square] = true);
        }
        using var surface = SKSurface.Create(new SKImageInfo(270, 480));
        using var painter = new Painter(Engine);
        // Makes every image at the starting size, so that the counts below hold only what the
        // doubled scale lacks.
        painter.Paint(surface.Canvas, SKRect.Create(270, 480));

        stage.LocalScale = new Vector2(2 * scale);
        List<int> counts = [];
        foreach (var _ in paintedEachFrame)
        {
            painted.Clear();
            painter.Paint(surface.Canvas, SKRect.Create(270, 480));
            counts.Add(painted.Count);
        }
        // The frames add up to the number of squares, 2 + 2 + 2 + 2 + 1 = 9 and 12 + 12 + 6 = 30,
        // so each is made once. The zeros after that show that the work ends.
        Assert.Equal(paintedEachFrame, counts);
    }

    [Fact]
    public void A_box_built_ahead_that_pops_in_from_nothing_keeps_the_images_made_for_its_size()
    {
        var wings = Root.AddChild("wings");
        wings.SetActive(false);
        var box = wings.AddChild("box");
        // The size at which the box will finally stand, and the one its image is made for while
        // its parent is switched off.
        box.LocalScale = new Vector2(0.5f);
        Square(Color.White, box);
        using var surface = SKSurface.Create(new SKImageInfo(90, 160));
        using var painter = new Painter(Engine);
        painter.Paint(surface.Canvas, SKRect.Create(90, 160));
        Assert.Equal(1, rasterised);

        // It joins the scene shrunk to nothing, and grows.
        box.LocalScale = Vector2.Zero;
        Root.AddChild(box);
        // Scale 0 and the small steps after it must neither drop the image nor ask for smaller
        // ones, so the count is still 1 at 0.5.
        foreach (var scale in new[] { 0, 0.01f, 0.2f, 0.5f })
        {
            box.LocalScale = new Vector2(scale);
            painter.Paint(surface.Canvas, SKRect.Create(90, 160));
        }
        Assert.Equal(1, rasterised);
    }

    [Fact]
    public void A_picture_that_a_renderer_will_be_given_later_is_made_with_the_scene()
    {
        var square = Square(Color.White);
        var later = new Sprite(
            "later",
            new SKRect(-200, -200, 200, 200),
            canvas =>
            {
                Interlocked.Increment(ref rasterised);
                canvas.Clear(SKColors.Blue);
            }
        );
        // Announces the second picture while the first is still shown, so the first frame makes
        // both.
        square.WillShow(later);
        using var surface = SKSurface.Create(new SKImageInfo(90, 160));
        using var painter = new Painter(Engine);
        painter.Paint(surface.Canvas, SKRect.Create(90, 160));
        Assert.Equal(2, rasterised);

        square.Sprite = later;
        painter.Paint(surface.Canvas, SKRect.Create(90, 160));
        Assert.Equal(2, rasterised);
    }

    /// <summary>
    /// Each call makes a new sprite, so no two squares share an image unless a test sees to it. The
    /// sprite is painted white and coloured by its tint, and without a parent it joins the scene's
    /// root.
    /// </summary>
    private SpriteRenderer Square(Color tint, SceneObject? parent = null, Action? painted = null)
    {
        var sprite = new Sprite(
            "square",
            new SKRect(-200, -200, 200, 200),
            canvas =>
            {
                Interlocked.Increment(ref rasterised);
                painted?.Invoke();
                canvas.Clear(SKColors.White);
            }
        );
        return (parent ?? Root).AddChild("square").Add(new SpriteRenderer { Sprite = sprite, Color = tint });
    }

    /// <summary>Draws nothing, and says when it is drawn.</summary>
    private sealed class Marker(Action drawn) : Renderer
    {
        public override Rect LocalBounds => default;

        internal override void Draw(Painter painter, in Matrix3x2 toWorld, Color tint) => drawn();

        /// <summary>
        /// Has no image to make ready, so it does not disturb the counts.
        /// </summary>
        internal override void Prepare(Painter painter, in Matrix3x2 toWorld) { }
    }
}
