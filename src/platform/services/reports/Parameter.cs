namespace Tozzle.Platform;

/// <summary>A named value of an event: a text, an integer, a number or a flag.</summary>
public readonly record struct Parameter(string Name, object Value)
{
    public static implicit operator Parameter((string Name, object Value) pair) => new(pair.Name, pair.Value);
}
