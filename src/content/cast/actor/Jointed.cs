namespace Tozzle.Content;

/// <summary>
/// A puppet cut straight from a group of a drawing. Every named group in it is a bone at its pivot and a slot,
/// and hides with the group around it. A group called "eyes.shut" is the picture "shut" of the slot "eyes".
/// </summary>
public record Jointed(Illustration Drawing, string Id) : Puppet
{
    /// <summary>Recolours the named groups that hold no other names.</summary>
    public ColorMap Colors { get; init; } = ColorMap.None;

    public float Size { get; init; } = 1;

    internal override void Assemble(Armature armature)
    {
        var whole = Drawing[Id];
        AddGroup(armature, whole, null, whole.Position);
    }

    private void AddGroup(Armature armature, Piece group, string? parent, Vector2 origin)
    {
        var name = group.Id!;
        var scale = parent is null ? new Vector2(Size) : group.Scale;
        armature.Bone(
            name,
            parent ?? Motion.Root,
            new Placement(group.Position - origin, group.Rotation, scale)
        );
        armature.Slot(name, name, name, shown: parent is null || !group.IsHidden, follows: parent);
        armature.Picture(name, SpriteOf(group));

        foreach (var (index, child) in group.Children.Index())
        {
            if (child.Id is null)
            {
                var loose = $"{name}#{index}";
                armature.Slot(loose, name, name, follows: name);
                armature.Picture(loose, child.Sprite, offset: child.Position - group.Position);
            }
            else if (child.Id.Split('.', 2) is [var slot, var variant])
                armature.Picture(slot, SpriteOf(child), variant, child.Position - Drawing[slot].Position);
            else
                AddGroup(armature, child, name, group.Position);
        }
    }

    private Sprite? SpriteOf(Piece piece) => piece.Sprite is null ? null : Drawing.Sprite(piece.Id!, Colors);
}
