/*
 * Adds a canvas and a pointer to the engine that EngineTest makes for each test. Pointer events go
 * out in coordinates counted from the middle of the screen and are followed by one frame; OnScreen
 * reports bounds in those same coordinates.
 */
namespace Tozzle.Platform.Tests;

/// <summary>A game with an empty canvas, worked through the pointer at points counted from its middle.</summary>
public abstract class CanvasTest : EngineTest
{
    /// <summary>
    /// The base class has made the engine by now, so its root can take the canvas.
    /// </summary>
    protected CanvasTest() => Screen = Root.AddChild(Canvas.Create("Screen"));

    protected SceneObject Screen { get; }

    protected static Rect OnScreen(SceneObject widget)
    {
        var bounds = widget.RectTransform().WorldBounds;
        return new Rect(FromMiddle(bounds.Min), FromMiddle(bounds.Max));

        static Vector2 FromMiddle(Vector2 world) =>
            Vector2.Round(Camera.Main.WorldToScreen(world) - Device.ScreenSize / 2);
    }

    protected void Press(float x, float y) => Feed(Engine.Pointer.Press, x, y);

    protected void Move(float x, float y) => Feed(Engine.Pointer.Move, x, y);

    protected void Release()
    {
        Engine.Pointer.Release();
        Frames(1);
    }

    protected void Tap(float x, float y)
    {
        Press(x, y);
        Release();
    }

    private void Feed(Action<Vector2> send, float x, float y)
    {
        // (0, 0) becomes half the screen size, the middle.
        send(new Vector2(x, y) + Device.ScreenSize / 2);
        Frames(1);
    }
}
