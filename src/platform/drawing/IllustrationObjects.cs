namespace Tozzle.Platform;

/// <summary>Turns a drawing into objects, each where it is drawn and named by its id.</summary>
public static class IllustrationObjects
{
    /// <summary>The name of the objects that draw unnamed shapes.</summary>
    public const string Scenery = "scenery";

    /// <summary>A detached tree whose root is at the centre of the picture.</summary>
    public static SceneObject Instantiate(this Illustration illustration, string name)
    {
        var root = new SceneObject(name);
        foreach (var piece in illustration.Pieces)
            root.AddChild(Build(piece, Vector2.Zero));
        return root;
    }

    private static SceneObject Build(Piece piece, Vector2 parentPosition)
    {
        var built = new SceneObject(piece.Id ?? Scenery)
        {
            LocalPosition = piece.Position - parentPosition,
            LocalScale = piece.Scale,
            LocalRotation = piece.Rotation,
        };
        built.SetActive(!piece.IsHidden);
        if (piece.IsMarker && piece.Bounds.Size != Vector2.Zero)
            built.Add(new MarkedArea(piece.Bounds.Moved(-piece.Position)));

        // The shapes at the back of a group are the group's own sprite: a pot, with its named lid as a child.
        var body = piece.Children is [{ Id: null } first, ..] ? first : piece;
        if (body.Sprite is { } sprite)
            built.Add(new SpriteRenderer { Sprite = sprite.Moved(body.Position - piece.Position) });
        foreach (var child in piece.Children.Where(child => child != body))
            built.AddChild(Build(child, piece.Position));
        return built;
    }
}
