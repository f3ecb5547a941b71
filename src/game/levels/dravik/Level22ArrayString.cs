namespace Dravik;

/// <summary>The two animations of one errand: the way out, and the way back.</summary>
public sealed record Level22ArrayString(params string[] Strings);
