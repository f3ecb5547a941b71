namespace Tozzle.Content;

/// <summary>A puppet in its place within an actor.</summary>
internal sealed record Figure(string Name, Puppet Puppet, Placement Place)
{
    public string Prefix => Name == "" ? "" : Name + "/";

    public Armature Assemble()
    {
        var armature = new Armature(Prefix);
        armature.Bones.Add(new Bone(Prefix + Motion.Root, null, Place));
        Puppet.Assemble(armature);
        return armature;
    }

    /// <summary>Puts into a skin whatever makes this figure look like another puppet of its kind.</summary>
    public void Restyle(Skin skin, Puppet look)
    {
        var (own, other) = (Assemble(), (this with { Puppet = look }).Assemble());
        foreach (var bone in other.Bones.Except(own.Bones))
            skin.Set(bone.Name, bone.Setup);

        var kitOf = other.Slots.ToDictionary(each => each.Slot.Name, each => each.Kit);
        var changed = other.Pictures.Except(own.Pictures).Select(each => kitOf[each.Key.Slot]).ToHashSet();
        foreach (var ((slot, name), (sprite, place)) in other.Pictures)
        {
            if (changed.Contains(kitOf[slot]))
                skin.Set(slot, name, sprite, place);
        }
    }
}
