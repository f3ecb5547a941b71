namespace Dravik;

/// <summary>An entry of a hint list: one step that the player has yet to take.</summary>
public abstract record Hint;
