/*
 * Gives each test an engine of its own, which stands still until Wait ticks it at sixty frames a
 * second and is disposed with the test.
 */
namespace Tozzle.Tests;

/// <summary>Runs components in an empty scene, for those that need no game around them.</summary>
public abstract class BareEngineTest : IDisposable
{
    protected Engine Engine { get; } = new();

    public void Dispose()
    {
        Engine.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.1f, $"{actual} is not near {expected}");

    protected SceneObject Thing(float x = 0, float y = 0) =>
        Engine.Scenes.Root.AddChild(new SceneObject("thing") { LocalPosition = new Vector2(x, y) });

    protected void Wait(double seconds)
    {
        // Rounding keeps a floating-point remainder from adding a frame: 0.5 seconds makes 30
        // ticks.
        for (var frame = 0; frame < Math.Round(seconds * 60); frame++)
            Engine.Tick(1.0 / 60);
    }
}
