/*
 * Sends presses and drags to the engine's pointer and checks which objects hear of them and in
 * which order. Each `Box` carries a `Draggable`, which follows the pointer and writes what happens
 * to it into `Trail`; the tests then compare that trail with the notes they expect. Presses and
 * releases are only handed over when the engine ticks, so a test runs frames before it looks.
 */
namespace Tozzle.Platform.Tests;

public sealed class PointerTests : EngineTest
{
    [Fact]
    public void A_press_goes_to_the_front_most_collider_that_takes_presses()
    {
        // The order in front counts for more than being added later, and the zone, though
        // foremost, is passed over because it takes no presses.
        Box("raised", 0).Owner.SortingOrder = 1;
        Box("later", 0);
        var zone = Box("zone", 0);
        (zone.Owner.SortingOrder, zone.TakesPresses) = (2, false);

        Engine.Pointer.Press(At(0));
        Frames(1);
        Noted("raised down");
    }

    [Fact]
    public void A_whole_drag_within_one_frame_is_delivered_with_its_overlaps_before_the_release()
    {
        Box("thing", 0);
        Box("zone", 3).TakesPresses = false;

        // Both calls come before any tick, so the drag from 0 to 3 has no frame of its own. The
        // move and the meeting must still be noted before the release.
        Engine.Pointer.Press(At(0));
        Engine.Pointer.Release(At(3));
        for (var i = 0; i < 3; i++)
            Engine.Tick(0.001);

        Noted("thing down", "thing meets zone", "zone meets thing", "thing up");
    }

    [Fact]
    public void Switching_a_collider_off_ends_its_overlaps()
    {
        Box("a", 0);
        var other = Box("b", 0.5f);
        Frames(2);
        // Drops the notes of the two boxes meeting, so only their parting is compared.
        Trail.Clear();

        other.IsEnabled = false;
        Frames(2);
        Noted("a leaves b", "b leaves a");
    }

    [Fact]
    public void A_mask_keeps_presses_from_what_it_hides()
    {
        Box("cover", 0)
            .Owner.Add(
                new Mask
                {
                    Area = Rect.Around(default, new Vector2(0.4f)),
                    CornerRadius = 0.2f,
                    IsInverted = true,
                }
            );
        // With its corners rounded by half its width of 0.4, the mask is a circle of radius 0.2,
        // and inverted it hides what is inside. The middle is hidden, while (0.19, 0.19) is 0.27
        // away and can be hit, though it lies within the mask's square.
        Assert.Null(HitTest.At(default));
        Assert.NotNull(HitTest.At(new Vector2(0.19f, 0.19f)));
    }

    /// <summary>
    /// The pointer takes screen positions, while the tests place things in world units.
    /// </summary>
    private static Vector2 At(float x) => Camera.Main.WorldToScreen(new Vector2(x, 0));

    private BoxCollider Box(string name, float x)
    {
        var box = Root.AddChild(name);
        box.Position = new Vector2(x, 0);
        box.Add(new Draggable(Trail));
        return box.Add<BoxCollider>();
    }

    private sealed class Draggable(List<string> trail) : Component
    {
        protected internal override void OnPointerDown() => trail.Add($"{Owner} down");

        /// <summary>
        /// Moves its object without a note, so the trail holds only presses, releases and overlaps.
        /// </summary>
        protected internal override void OnPointerDrag() => Owner.Position = Pointer.World;

        protected internal override void OnPointerUp() => trail.Add($"{Owner} up");

        protected internal override void OnTriggerEnter(Collider other) =>
            trail.Add($"{Owner} meets {other.Owner}");

        protected internal override void OnTriggerExit(Collider other) =>
            trail.Add($"{Owner} leaves {other.Owner}");
    }
}
