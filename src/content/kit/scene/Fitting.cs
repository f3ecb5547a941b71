namespace Tozzle.Content;

/// <summary>What a template does to one object of its scene.</summary>
internal static class Fitting
{
    private const float Margin = 0.12f;
    private const float SmallestSide = 1;

    public static SceneObject Hidden(this SceneObject thing)
    {
        thing.Hide();
        return thing;
    }

    public static T Hidden<T>(this T component)
        where T : Component
    {
        component.Hide();
        return component;
    }

    /// <summary>What the object and its visible parts cover, or what it marks, in its own units.</summary>
    public static Rect DrawnArea(this SceneObject thing) =>
        AreasUnder(thing)
            .Select(part => part.Area.Transformed(part.Owner.WorldMatrix * thing.WorldMatrix.Inverse()))
            .DefaultIfEmpty()
            .Aggregate((all, area) => all.Union(area));

    /// <summary>The object's collider. A new one is a little larger than the drawing, and fit for a finger.</summary>
    public static BoxCollider Box(this SceneObject thing) =>
        thing.Find<BoxCollider>() ?? thing.Add(BoxAround(thing.DrawnArea(), thing));

    /// <summary>Makes the collider cover that area of the world, as an area marker gives it, in place of its own.</summary>
    public static BoxCollider Covering(this BoxCollider box, Rect world)
    {
        var local = world.Transformed(box.Owner.WorldMatrix.Inverse());
        (box.Offset, box.Size) = (local.Center, local.Size);
        return box;
    }

    /// <summary>A new child with a collider over the object, which drops land on and presses pass through.</summary>
    public static BoxCollider AddDropZone(this SceneObject thing)
    {
        var box = BoxAround(thing.DrawnArea().Grown(2 * Margin), thing);
        box.TakesPresses = false;
        return thing.AddChild($"{thing.Name}-zone").Add(box);
    }

    private static BoxCollider BoxAround(Rect area, SceneObject thing)
    {
        var scale = thing.WorldMatrix.AxisLengths();
        return new BoxCollider
        {
            Offset = area.Center,
            Size = Vector2.Max(
                area.Size + new Vector2(2 * Margin) / scale,
                new Vector2(SmallestSide) / scale
            ),
        };
    }

    private static IEnumerable<(SceneObject Owner, Rect Area)> AreasUnder(SceneObject thing)
    {
        if (thing.Find<MarkedArea>() is { } marked)
            return [(thing, marked.Area)];
        var own = thing.Components.OfType<Renderer>().Where(renderer => renderer is not Particles);
        var parts = thing.Children.Where(child => child.IsActive).SelectMany(AreasUnder);
        return own.Select(renderer => (thing, renderer.LocalBounds)).Concat(parts);
    }
}
