namespace Dravik;

/// <summary>A thing to find, hinted at by a marker on its sprite.</summary>
public sealed record SpriteHint(SpriteRenderer spriteRenderer) : Hint;
