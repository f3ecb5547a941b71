namespace Dravik;

/// <summary>A piece of rope, the item that brings it, and whether it will hold.</summary>
public sealed record PairObject(SceneObject Rope, SceneObject DragGob, bool IsCorrect);
