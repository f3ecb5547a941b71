using SkiaSharp;

namespace Tozzle.Platform.Tests;

public sealed class PainterTests : EngineTest
{
    private int rasterised;

    [Fact]
    public void Sprites_are_drawn_by_depth_with_their_tint_and_mask()
    {
        var front = Square(Color.Red);
        front.SortingOrder = 1;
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
        square.Owner.SetActive(false);
        using var surface = SKSurface.Create(new SKImageInfo(180, 320));
        using var painter = new Painter(Engine);

        painter.Paint(surface.Canvas, SKRect.Create(90, 160));
        Assert.Equal(1, rasterised);
        square.Owner.SetActive(true);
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

        var load = Engine.Scenes.Load("next", allowActivation: false);
        load.IsCovered = true;
        Frames(1);
        painter.Paint(canvas, picture.Info.Rect);
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref rasterised) == 1, TimeSpan.FromSeconds(10)));
        Assert.Equal(SKColors.Empty, picture.GetPixel(45, 80));
        load.AllowActivation = true;
        Frames(1);
        painter.Paint(canvas, picture.Info.Rect);

        Assert.Equal(1, rasterised);
        Assert.Equal(SKColors.White, picture.GetPixel(45, 80));
    }

    private SpriteRenderer Square(Color tint, SceneObject? parent = null)
    {
        var sprite = new Sprite(
            "square",
            new SKRect(-200, -200, 200, 200),
            canvas =>
            {
                rasterised++;
                canvas.Clear(SKColors.White);
            }
        );
        return (parent ?? Root).AddChild("square").Add(new SpriteRenderer { Sprite = sprite, Color = tint });
    }
}
