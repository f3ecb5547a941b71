/*
 * Checks components that move, turn or stretch a thing over time: a jump, a path, a pick-up pose
 * and a sprite held between two points. Thing makes both the moving object and the markers it
 * heads for, and Wait advances time to moments where the pose can be worked out by hand.
 */
using Dravik;

namespace Tozzle.Tests;

public sealed class ToolkitMovementTests : BareEngineTest
{
    [Fact]
    public void A_jump_arcs_to_its_place_and_then_reports()
    {
        var landings = 0;
        var jump = Thing()
            .Add(
                new DoJumpTween
                {
                    _des = Thing(4, 0),
                    _jumpForce = 2,
                    _callback = () => landings++,
                }
            );

        jump.DoJump();
        // Halfway through the jump the thing is midway to x = 4 and at its full height of 2, and
        // nothing has been reported yet.
        Wait(0.5);
        AssertNear(new(2, 2), jump.Owner.Position);
        Assert.Equal(0, landings);
        Wait(0.6);
        AssertNear(new(4, 0), jump.Owner.Position);
        Assert.Equal(1, landings);
    }

    [Fact]
    public void A_path_starts_after_its_delay_and_goes_through_its_points_there_and_back()
    {
        var walker = Thing();
        walker.Add(
            new ObjectMovePathAnimation
            {
                pointTransforms = [Thing(1, 1), Thing(2, 0)],
                delay = 1,
                duration = 2,
                loop = 2,
                loopType = LoopType.Yoyo,
            }
        );

        // After a delay of 1 the two legs take a second each. The second loop runs back, so the
        // walker is home at 5 seconds and stays there at 6.
        foreach (
            var place in new Vector2[] { new(0, 0), new(1, 1), new(2, 0), new(1, 1), new(0, 0), new(0, 0) }
        )
        {
            Wait(1);
            AssertNear(place, walker.Position);
        }
    }

    [Fact]
    public void Putting_a_thing_down_cuts_its_pick_up_short()
    {
        var thing = Thing();
        var poses = thing.Add(
            new PickUpTween
            {
                _pickupTween = true,
                _tweenUpTime = 1,
                _pickUpRotation = 40,
                _pickUpScale = new Vector2(2),
                _pickDownRotation = 10,
            }
        );

        poses.TweenPickUp();
        Wait(0.5);
        Assert.Equal(20, thing.LocalRotation, 2f);
        AssertNear(new(1.5f), thing.LocalScale);

        // The pick-up is half done, at 20 degrees and scale 1.5. If it kept running it would pull
        // towards 40 and 2, so the exact resting pose shows that it was stopped.
        poses.TweenPickDown();
        Wait(1);
        Assert.Equal((10, Vector2.One), (thing.LocalRotation, thing.LocalScale));
    }

    [Fact]
    public void A_stretched_sprite_keeps_from_its_first_point_to_its_second_in_its_parent_s_units()
    {
        var parent = Thing(1, 1);
        parent.LocalScale = new Vector2(2);
        var vine = parent.AddChild("vine");
        var (branch, hand) = (Thing(1, 1), Thing(1, -3));
        vine.Add(new Stretch { _from = new WorldPoint(branch), _to = new WorldPoint(hand) });
        // This wait lets the vine settle on its first span, 4 units straight down, before the
        // points move.
        Wait(0.1);

        (branch.Position, hand.Position) = (new(3, 1), new(9, 1));
        Wait(0.1);
        // The parent stands at (1, 1) with scale 2, so the world point (3, 1) becomes (1, 0)
        // inside it.
        AssertNear(new(1, 0), vine.LocalPosition);
        // The span now points right, a quarter turn from straight down, and 6 units against the
        // first 4 give 1.5.
        Assert.Equal((90, 1.5f), (vine.LocalRotation, vine.LocalScale.Y));
        Assert.Equal(3, vine.Get<Stretch>().Length, 3f);
    }
}
