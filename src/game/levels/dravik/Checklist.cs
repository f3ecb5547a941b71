namespace Dravik;

/// <summary>Tells how far a level has got with the things that it counts.</summary>
public static class Checklist
{
    public static bool AreDone(this DragCorrectHandler[] items) =>
        Array.TrueForAll(items, static item => item.Check());
}
