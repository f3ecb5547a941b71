namespace Tozzle.Content;

/// <summary>The blank shapes of widgets, in any colour.</summary>
public static class Shapes
{
    /// <summary>The border of a shape that must not stretch.</summary>
    public const float Slice = 58;

    public static Sprite Get(string id, Color color) =>
        Illustration.Load("screens/kit/shapes.svg").Part(id, new ColorMap((Palette.Blue, color)));

    /// <summary>A widget that wears a shape, stretched to whatever size it is given.</summary>
    public static SceneObject Shape(this SceneObject parent, string name, string id, Color color) =>
        parent.Widget(name).WithImage(Get(id, color), slice: Slice).Owner;
}
