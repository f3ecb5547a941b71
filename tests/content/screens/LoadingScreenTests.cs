/*
 * Checks that a loading screen whose cast is built on another thread ends with the same object
 * tree as one built inline. Both trees are turned into text by Outline and compared.
 */
using Tozzle.Content;

namespace Tozzle.Tests;

public sealed class LoadingScreenTests
{
    [Fact]
    public void Built_on_another_thread_the_cast_joins_the_screen_where_it_would_have_stood()
    {
        using var engine = new Engine { UsesBackgroundThreads = true };
        var screen = engine.Scenes.Root.AddChild(Build(engine).Owner);
        screen.SetActive(true);
        string wanted;
        using (var inline = new Engine())
            wanted = Outline(Build(inline).Owner);
        // Shows that the cast is still missing, so the wait below really tests its late arrival.
        Assert.NotEqual(wanted, Outline(screen));

        // The limit is in real time, because the other thread does not follow the engine's ticks.
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (Outline(screen) != wanted && waited.Elapsed < TimeSpan.FromSeconds(30))
            engine.Tick(1.0 / 60);

        Assert.Equal(wanted, Outline(screen));
    }

    private static Loading Build(Engine engine)
    {
        Loading? loading = null;
        engine.Run(() => loading = LoadingScreen.Build());
        return loading!;
    }

    /// <summary>
    /// A parent A with children B and C, where C holds D, gives "A(B C(D))", so a child in the
    /// wrong order shows as well as a missing one.
    /// </summary>
    private static string Outline(SceneObject each) =>
        each.Children.Count == 0
            ? each.Name
            : $"{each.Name}({string.Join(' ', each.Children.Select(Outline))})";
}
