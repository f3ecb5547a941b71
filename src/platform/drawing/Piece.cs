namespace Tozzle.Platform;

/// <summary>
/// A named group of an <see cref="Illustration"/>, or the unnamed shapes between two such groups.
/// Places are in units from the centre of the picture, y up.
/// </summary>
public sealed class Piece
{
    /// <summary>Null for unnamed shapes.</summary>
    public string? Id { get; internal init; }

    /// <summary>Where the pivot is.</summary>
    public Vector2 Position { get; internal init; }

    /// <summary>What the piece shows at first, or the area that a marker marks.</summary>
    public Rect Bounds { get; internal init; }

    /// <summary>Null for a marker, and for a group whose <see cref="Children"/> draw it.</summary>
    public Sprite? Sprite { get; internal init; }

    /// <summary>Back to front.</summary>
    public IReadOnlyList<Piece> Children { get; internal init; } = [];

    /// <summary>Marks a place or an area, and is never drawn.</summary>
    public bool IsMarker { get; internal init; }

    /// <summary>Is drawn only once something shows it.</summary>
    public bool IsHidden { get; internal init; }

    /// <summary>The scale that a point marker asks of what stands on it; a negative x flips it.</summary>
    public Vector2 Scale { get; internal init; } = Vector2.One;

    /// <summary>The turn that a point marker asks of what stands on it.</summary>
    public float Rotation { get; internal init; }
}
