namespace Dravik;

/// <summary>A step that is hinted at by the text of a key.</summary>
public sealed record StringHint(string HintKey) : Hint;
