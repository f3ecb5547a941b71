/*
 * Checks that switching a component off or on and hiding a whole thing are kept apart. A tap
 * target loses only its collider, and a hidden thing gets only its renderer enabled.
 */
using static Tozzle.Tests.FixtureGame;

namespace Tozzle.Tests;

public sealed class VisibilityTests
{
    [Fact]
    public void A_disabled_component_leaves_its_thing_in_the_scene_and_only_itself_off()
    {
        using var game = With(level =>
        {
            level.Target("mouse", 0, 0, new ItemTargetTypeTap()).Box2D.Disable();
            level.Thing("hole", 3, 3).Hide();
        });
        var (mouse, hole) = (game["mouse"], game["hole"]);

        // Taps the bare position, so the press lands where the mouse is drawn but finds no
        // collider to take it.
        game.Play($"tap {At(0, 0)}");
        Assert.Empty(game.Done);
        Assert.True(mouse.IsActive && mouse.Get<SpriteRenderer>().IsEnabled);

        mouse.Get<BoxCollider>().Enable();
        hole.Get<SpriteRenderer>().Enable();
        game.Play("tap mouse");
        Assert.Equal(["mouse"], game.Done);
        Assert.False(hole.IsActive);
    }
}
