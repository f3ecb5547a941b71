namespace Tozzle.Content;

// Props, layers of clothes and skins.
public sealed partial class Actor
{
    /// <summary>For each slot that has had others put over it, the front-most of them.</summary>
    private readonly Dictionary<string, string> covers = [];

    private Skin DefaultSkin => skins[Platform.Skin.DefaultName];

    /// <summary>
    /// Draws a sprite in a slot of its own, with a bone of the same name for motions to move.
    /// It lies over whatever else its bone carries, unless <paramref name="over"/> names a slot.
    /// </summary>
    public Actor Prop(
        string slot,
        Sprite? sprite,
        string on = Motion.Root,
        float x = 0,
        float y = 0,
        float turn = 0,
        float scale = 1,
        string? over = null,
        bool hidden = false
    )
    {
        if (bones.Exists(bone => bone.Name == slot))
            throw new ArgumentException($"The actor already has a part called \"{slot}\".");
        Insert(new Slot(slot, slot, hidden ? null : slot), over ?? FrontOf(on) ?? slots[^1].Name);
        bones.Add(new Bone(slot, on, Armature.At(x, y, turn, new(scale, Math.Abs(scale)))));
        return Variant(slot, slot, sprite);
    }

    /// <summary>Another picture for a slot, which a motion or a script can switch to by name.</summary>
    public Actor Variant(string slot, string name, Sprite? sprite)
    {
        DefaultSkin.Set(slot, name, sprite, Placement.Identity);
        return this;
    }

    /// <summary>Puts something over what a person wears. One slot shows and hides it, sleeves and all.</summary>
    public Actor Layer(string slot, Wearable wearable, string of = "", bool hidden = false)
    {
        var figure = FigureNamed(of);
        var person =
            figure.Puppet as Person ?? throw new ArgumentException($"Only a person can wear \"{slot}\".");
        foreach (var (index, (place, sprite)) in wearable.Cut(person.SkinTone).Index())
        {
            if (index > 0 && sprite is null)
                continue;
            var beneath = slots[IndexOf(figure.Prefix + place)];
            var name = index == 0 ? slot : $"{slot}#{place}";
            var follows = index == 0 ? null : slot;
            Insert(
                new Slot(name, beneath.Bone, hidden && index == 0 ? null : name) { Follows = follows },
                beneath.Name
            );
            Variant(name, name, sprite);
        }
        return this;
    }

    /// <summary>
    /// A skin holding just what sets the look apart from the figure: its hair, say, or its clothes.
    /// So skins that change different things compose. Naming a skin again adds to it.
    /// </summary>
    public Actor Skin(string name, Puppet look, string of = "")
    {
        FigureNamed(of).Restyle(SkinNamed(name), look);
        return this;
    }

    /// <summary>A skin in which props have other pictures; without any, a skin that changes nothing.</summary>
    public Actor Skin(string name, params (string Slot, Sprite? Sprite)[] props)
    {
        var skin = SkinNamed(name);
        foreach (var (slot, sprite) in props)
            skin.Set(slots[IndexOf(slot)].Name, slot.Split('/')[^1], sprite, Placement.Identity);
        return this;
    }

    private Skin SkinNamed(string name) =>
        skins.TryGetValue(name, out var skin) ? skin : skins[name] = new(name);

    /// <summary>The front-most slot on a bone, or else on the first bone below it that has one.</summary>
    private string? FrontOf(string bone) =>
        slots.FindLast(slot => slot.Bone == bone)?.Name
        ?? bones
            .Where(child => child.Parent == bone)
            .Select(child => FrontOf(child.Name))
            .FirstOrDefault(slot => slot != null);

    private void Insert(Slot slot, string over)
    {
        var front = over;
        while (covers.TryGetValue(front, out var cover))
            front = cover;
        slots.Insert(IndexOf(front) + 1, slot);
        covers[front] = slot.Name;
    }

    private int IndexOf(string name) =>
        slots.FindIndex(slot => slot.Name == name) is >= 0 and var index
            ? index
            : throw new KeyNotFoundException($"The actor has no slot \"{name}\".");
}
