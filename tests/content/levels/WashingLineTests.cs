/*
 * Plays level 44 to its win in one game, watching the mouse and the count on the way.
 */
using Tozzle.Workbench;

namespace Tozzle.Tests;

/// <summary>The washing line counts the events of its rows, and wins at the nineteenth, not before.</summary>
public sealed class WashingLineTests
{
    [Fact]
    public void The_mouse_comes_out_for_its_own_sock_alone_and_the_nineteenth_sock_wins()
    {
        using var game = new HeadlessGame();
        game.Play("level 44\ntap sock-0\ntap granny-head");
        var level = (Level_44)Sight.Level!;
        Assert.False(level.Mouse_Anim.Owner.IsActive);

        game.Play("tap sock-17");
        Assert.True(level.Mouse_Anim.Owner.IsActive);
        Assert.Equal("begin", level.Mouse_Anim.Current!.Name);

        // With sock-0, granny-head and sock-17, these fifteen make 18, one short of the win.
        var rest = Enumerable.Range(1, 15).Select(id => $"tap sock-{id}");
        game.Play(string.Join('\n', rest) + "\nexpect playing");
        Assert.Equal(18, level.Count);

        game.Play("tap sock-18\nexpect won");
    }
}
