using System.Globalization;

namespace Tozzle.Workbench;

/// <summary>Where a step acts: an object by its name, or "x,y" in canvas units from the top left.</summary>
internal sealed class Place(string name, Func<IEnumerable<SceneObject>> candidates)
{
    private Vector2? fixedPoint;

    public static Place Parse(string text) =>
        text.Split(',') is [var x, var y]
            ? At(Device.FlipY(new Vector2(Step.Number(x), Step.Number(y))))
            : new Place(text, () => Named(text));

    public static Place At(Vector2 screen) => new(Format(screen), () => []) { fixedPoint = screen };

    public static Place Of(Component component) => new(component.Owner.Name, () => [component.Owner]);

    public static IEnumerable<SceneObject> Named(string name) =>
        Everything().Where(each => each.Name == name);

    public static string Format(Vector2 screen, char separator = ',') =>
        string.Create(CultureInfo.InvariantCulture, $"{screen.X:0}{separator}{Device.FlipY(screen).Y:0}");

    /// <summary>The screen point at which a player could act on the thing now, or else why there is none.</summary>
    /// <param name="toPress">A press must land on the thing itself; a drop need only be over it.</param>
    public (Vector2? Point, string Obstacle) Locate(bool toPress)
    {
        if (fixedPoint is not null)
            return (fixedPoint, "");

        (Vector2? Point, string Obstacle) found = (null, $"there is no '{name}'");
        foreach (var thing in candidates().OrderBy(Sight.Shows))
        {
            found = Reach.Of(thing, toPress);
            if (found.Point is not null)
                break;
        }
        return found;
    }

    public override string ToString() => name;

    private static IEnumerable<SceneObject> Everything() =>
        Engine
            .Current.Scenes.Root.SelfAndDescendants()
            .Concat(Engine.Current.Scenes.Persistent.SelfAndDescendants());
}
