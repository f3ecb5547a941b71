/*
 * Places colliders on a live scene and asks the physics engine about them by point, by touch and
 * by ray. `Place` builds an object with its transform and layer for each collider, and `Hits`
 * turns a point into an overlap query whose whole result is compared, so an extra hit fails as
 * surely as a missing one.
 */
namespace Tozzle.Platform.Tests;

public sealed class PhysicsTests : EngineTest
{
    [Fact]
    public void A_query_finds_each_kind_of_collider_where_its_object_puts_it_and_on_the_layers_asked_for()
    {
        // Turned upright, the bar reaches 0.1 to each side and 2 up and down, so (0, 1.9) hits and
        // (1.9, 0) misses.
        var bar = Place(new BoxCollider { Size = new(4, 0.2f) }, at: default, layer: 1, turned: 90);
        var disc = Place(new CircleCollider(), at: new(5, 0), layer: 2, scaled: 2);
        // The upper round end is centred at (-5, 1) with radius 0.5: (-5, 1.4) is 0.4 away, but
        // (-4.55, 1.45) is 0.64 away.
        var pill = Place(new CapsuleCollider { Size = new(1, 3) }, at: new(-5, 0), layer: 3);
        // A point is in the wedge while its local x + y is at most 1: 0.4 hits and 1.6 misses.
        var wedge = Place(new PolygonCollider([new(0, 0), new(1, 0), new(0, 1)]), at: new(0, 5), layer: 4);

        (Vector2 At, Collider? Expected)[] cases =
        [
            (new(0, 1.9f), bar),
            (new(1.9f, 0), null),
            (new(5.9f, 0), disc),
            (new(-5, 1.4f), pill),
            (new(-4.55f, 1.45f), null), // beyond the round end, inside its box
            (new(0.2f, 5.2f), wedge),
            (new(0.8f, 5.8f), null), // inside the box of the wedge only
        ];
        foreach (var (at, expected) in cases)
            Assert.Equal(expected is null ? [] : [expected], Hits(at, LayerMask.All));
        Assert.Empty(Hits(new(5.9f, 0), LayerMask.Of(1, 3)));
        Assert.Equal([disc], Hits(new(5.9f, 0), LayerMask.Of(0, 2)));
    }

    [Fact]
    public void Touching_heeds_the_layers_and_a_ray_finds_the_nearest_within_its_length()
    {
        var probe = Place(new BoxCollider(), at: default, layer: 0);
        Place(new BoxCollider(), at: new(0.5f, 0), layer: 3);
        var far = Place(new BoxCollider(), at: new(4, 0), layer: 5);
        // Runs a fixed step before the touches are read.
        Engine.Tick(Clock.FixedStep);

        Assert.Equal((true, false), (probe.IsTouching(LayerMask.Of(3)), probe.IsTouching(LayerMask.Of(5))));
        Assert.Same(far, Engine.Physics.Raycast(new Vector2(10, 0), -Vector2.UnitX, 20));
        // This ray ends at x = 5, short of the box around x = 4.
        Assert.Null(Engine.Physics.Raycast(new Vector2(10, 0), -Vector2.UnitX, 5));
    }

    /// <summary>
    /// A circle of radius 0 makes the query a point test.
    /// </summary>
    private List<Collider> Hits(Vector2 at, LayerMask layers) =>
        Engine.Physics.Overlapping(Shape.Circle(at, 0), layers);

    private T Place<T>(T collider, Vector2 at, int layer, float turned = 0, float scaled = 1)
        where T : Collider
    {
        var thing = Root.AddChild(typeof(T).Name);
        (thing.Position, thing.LocalRotation, thing.LocalScale) = (at, turned, new Vector2(scaled));
        collider.Layer = layer;
        return thing.Add(collider);
    }
}
