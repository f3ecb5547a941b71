namespace Tozzle.Platform;

/// <summary>Answers questions about colliders, and tells their objects when they begin and cease to overlap.</summary>
public sealed class Physics
{
    private readonly List<Collider> colliders = [];
    private readonly List<(Shape Shape, Rect Bounds)> placed = [];
    private HashSet<(Collider A, Collider B)> touching = [];
    private HashSet<(Collider A, Collider B)> touchedBefore = [];

    /// <summary>The colliders that overlap a shape given in world units.</summary>
    public List<Collider> Overlapping(Shape shape, LayerMask layers) =>
        colliders.FindAll(collider => layers.Has(collider.Layer) && collider.WorldShape.Overlaps(shape));

    /// <summary>A ray into the screen: the front-most collider at a point, whether it takes presses or not.</summary>
    public Collider? Raycast(Vector2 world) =>
        Engine
            .Current.Scenes.FindLive<Collider>()
            .Where(collider => collider.IsRunning && collider.Contains(world))
            .Reverse()
            .MaxBy(collider => collider.Owner.Depth.Rank);

    /// <summary>A ray along the screen: of the colliders it meets, the one whose bounds are nearest its origin.</summary>
    public Collider? Raycast(Vector2 origin, Vector2 direction, float length) =>
        Overlapping(
                Shape.Segment(origin, origin.MovedTowards(origin + direction * 1e6f, length)),
                LayerMask.All
            )
            .MinBy(collider => Vector2.Distance(origin, collider.Bounds.Clamp(origin)));

    internal void Add(Collider collider) => colliders.Add(collider);

    internal void Remove(Collider collider) => colliders.Remove(collider);

    internal bool IsTouching(Collider collider, LayerMask layers)
    {
        foreach (var (a, b) in touching)
        {
            if (a == collider && layers.Has(b.Layer) || b == collider && layers.Has(a.Layer))
                return true;
        }
        return false;
    }

    /// <summary>Exits come first, so that a thing moved from one zone into the next ends up in the next.</summary>
    internal void Step()
    {
        (touching, touchedBefore) = (touchedBefore, touching);
        FindOverlaps();

        foreach (var (a, b) in touchedBefore)
        {
            if (!Holds(touching, a, b))
                Tell(a, b, static (component, other) => component.OnTriggerExit(other));
        }
        foreach (var (a, b) in touching)
        {
            if (!a.IsRunning || !b.IsRunning)
                continue;
            if (Holds(touchedBefore, a, b))
                Tell(a, b, static (component, other) => component.OnTriggerStay(other));
            else
                Tell(a, b, static (component, other) => component.OnTriggerEnter(other));
        }
    }

    private void FindOverlaps()
    {
        touching.Clear();
        placed.Clear();
        foreach (var collider in colliders)
        {
            var shape = collider.WorldShape;
            var bounds = shape.Bounds;
            for (var i = 0; i < placed.Count; i++)
            {
                if (
                    colliders[i].Owner != collider.Owner
                    && placed[i].Bounds.Overlaps(bounds)
                    && placed[i].Shape.Overlaps(shape)
                )
                    touching.Add((colliders[i], collider));
            }
            placed.Add((shape, bounds));
        }
    }

    private static bool Holds(HashSet<(Collider, Collider)> pairs, Collider a, Collider b) =>
        pairs.Contains((a, b)) || pairs.Contains((b, a));

    private static void Tell(Collider a, Collider b, Action<Component, Collider> hook)
    {
        Tell(a.Owner, b, hook);
        Tell(b.Owner, a, hook);
    }

    // Inactive objects hear too, or one that was hidden over a zone would believe itself still there.
    private static void Tell(SceneObject listener, Collider other, Action<Component, Collider> hook)
    {
        for (var i = 0; i < listener.Components.Count && !listener.IsDestroyed; i++)
        {
            var component = listener.Components[i];
            component.StartOnce();
            if (component.IsEnabled)
                hook(component, other);
        }
    }
}
