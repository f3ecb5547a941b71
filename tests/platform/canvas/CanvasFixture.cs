/*
 * Sets up an engine with one canvas and turns points counted from the middle of the screen into
 * pointer input. Each pointer helper sends its event and then runs a frame, so a test can check
 * the outcome straight away. OnScreen goes the other way, giving a widget's bounds in the same
 * coordinates.
 */
namespace Tozzle.Platform.Tests;

/// <summary>A game with an empty canvas, worked through the pointer at points counted from its middle.</summary>
public abstract class CanvasFixture : IDisposable
{
    /// <summary>
    /// Property initialisers run before the constructor's body, so Engine already exists here.
    /// </summary>
    protected CanvasFixture() => Screen = Engine.Scenes.Root.AddChild(Canvas.Create("Screen"));

    protected Engine Engine { get; } = new();
    protected SceneObject Screen { get; }

    public void Dispose()
    {
        Engine.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Rect OnScreen(SceneObject widget)
    {
        var bounds = widget.RectTransform().WorldBounds;
        return new Rect(FromMiddle(bounds.Min), FromMiddle(bounds.Max));

        // Rounded to whole pixels, so that tests can compare bounds exactly.
        static Vector2 FromMiddle(Vector2 world) =>
            Vector2.Round(Camera.Main.WorldToScreen(world) - Device.ScreenSize / 2);
    }

    protected void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Engine.Tick(1 / 60.0);
    }

    protected void Press(float x, float y) => Feed(Engine.Pointer.Press, x, y);

    protected void Move(float x, float y) => Feed(Engine.Pointer.Move, x, y);

    protected void Release()
    {
        Engine.Pointer.Release();
        Frames();
    }

    protected void Tap(float x, float y)
    {
        Press(x, y);
        Release();
    }

    private void Feed(Action<Vector2> send, float x, float y)
    {
        send(new Vector2(x, y) + Device.ScreenSize / 2);
        Frames();
    }
}
