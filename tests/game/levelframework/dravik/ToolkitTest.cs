using Dravik;

namespace Tozzle.Tests;

/// <summary>Plays a <see cref="ToolkitFixture"/>, and keeps a record of the events that it raises.</summary>
public abstract class ToolkitTest : IDisposable
{
    private readonly List<string> heard = [];

    private protected FixtureGame Game { get; private set; } = null!;

    public void Dispose()
    {
        Game?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static string At(float x, float y) => FixtureGame.At(x, y);

    protected static void BlockInput(bool isBlocked) =>
        EventManager.DisablePlayerActivities?.Invoke(isBlocked);

    private protected void Start(Action<ToolkitFixture> wire) => Game = ToolkitFixture.Play(wire);

    protected Action Note(string what) => () => heard.Add(what);

    /// <summary>Plays the steps, and returns the events of that time with blanks between them.</summary>
    protected string Play(params string[] steps)
    {
        heard.Clear();
        Game.Play([.. steps, "wait 0.3"]);
        return string.Join(' ', heard);
    }

    protected void AssertAt(string thing, float x, float y) =>
        Assert.True(
            Vector2.Distance(Game[thing].Position, new(x, y)) < 0.05f,
            $"{thing} is at {Game[thing].Position}"
        );

    /// <summary>A drag that is over before the tap gate calls it one.</summary>
    protected void Flick(string thing, float x, float y)
    {
        Game.Play($"press {thing}");
        Game.Game.Engine.Pointer.Release(Camera.Main.WorldToScreen(new(x, y)));
    }
}
