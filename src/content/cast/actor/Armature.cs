namespace Tozzle.Content;

/// <summary>The bones, slots and pictures of one figure while an actor is put together.</summary>
/// <param name="prefix">Goes before the name of every bone and slot that the puppet adds.</param>
internal sealed class Armature(string prefix)
{
    public List<Bone> Bones { get; } = [];

    /// <summary>Back to front. A skin that changes one slot of a kit replaces the whole kit.</summary>
    public List<(Slot Slot, string Kit)> Slots { get; } = [];

    public Dictionary<(string Slot, string Name), (Sprite? Sprite, Placement Place)> Pictures { get; } = [];

    /// <summary>A placement from pixels of a drawing, y up.</summary>
    public static Placement At(float x, float y, float turn = 0, Vector2? scale = null) =>
        new(new Vector2(x, y) / Sprite.PixelsPerUnit, turn, scale ?? Vector2.One);

    public void Bone(string name, string parent, Placement setup, string? alignedWith = null) =>
        Bones.Add(new Bone(prefix + name, prefix + parent, setup) { AlignedWith = Qualify(alignedWith) });

    public void Slot(string name, string bone, string kit, bool shown = true, string? follows = null)
    {
        var slot = new Slot(prefix + name, prefix + bone, shown ? name : null)
        {
            Follows = Qualify(follows),
            IsNeverMirrored = name == Features.Sign,
        };
        Slots.Add((slot, kit));
        Picture(name, null);
    }

    /// <summary>A slot's own picture, or with a name one that it can switch to.</summary>
    public void Picture(string slot, Sprite? sprite, string? name = null, Vector2 offset = default)
    {
        var picture = (sprite, Placement.Identity with { Position = offset });
        Pictures[(prefix + slot, name ?? slot)] = picture;
        // A shared motion asks for a slot's own picture by the bare name, and a script by the full one.
        Pictures[(prefix + slot, name ?? prefix + slot)] = picture;
    }

    private string? Qualify(string? name) => name is null ? null : prefix + name;
}
