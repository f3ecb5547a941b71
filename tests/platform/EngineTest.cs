namespace Tozzle.Platform.Tests;

/// <summary>Gives each test an engine of its own, and a trail on which to note what happened.</summary>
public abstract class EngineTest : IDisposable
{
    protected Engine Engine { get; } = new();
    protected List<string> Trail { get; } = [];
    protected SceneObject Root => Engine.Scenes.Root;

    public void Dispose() => Engine.Dispose();

    protected void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            Engine.Tick(1.0 / 60);
    }

    protected void Seconds(double seconds) => Frames((int)Math.Round(seconds * 60));

    /// <summary>Asserts what was noted since the last call.</summary>
    protected void Noted(params string[] expected)
    {
        Assert.Equal(expected, Trail);
        Trail.Clear();
    }
}
