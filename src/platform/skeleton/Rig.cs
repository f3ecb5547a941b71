/*
 * Resolves the names that tie bones, slots and clips together into indices, so that a pose can be
 * worked out on arrays. The constructor fills the lookup tables first, then the links, then the
 * clips, which call back into IndexOf and CheckAttachment. The numbers of a pose share one flat
 * array, with the channels of the bones before those of the slots. Skeleton and Track start from
 * copies of Rest and keep to that layout.
 */
namespace Tozzle.Platform;

/// <summary>
/// What a skeleton is made of: bones (parents first), slots (back to front), skins and animations.
/// It never changes, so any number of skeletons may share it.
/// </summary>
public sealed class Rig
{
    /// <summary>
    /// The channels before Red belong to bones, so this is 5, and their enum values serve as
    /// offsets within a bone.
    /// </summary>
    private const int BoneChannels = (int)Channel.Red;
    private const int SlotChannels = 4;

    private readonly Dictionary<string, int> boneIndices;
    private readonly Dictionary<string, int> slotIndices;
    private readonly Dictionary<string, Skin> skins;
    private readonly Dictionary<string, Clip> clips;
    private readonly HashSet<(string Slot, string Name)> attachments;

    /// <param name="ambient">Loops that run beneath whatever plays, such as breathing. Only their curves count.</param>
    public Rig(
        string name,
        IEnumerable<Bone> bones,
        IEnumerable<Slot> slots,
        IEnumerable<Skin> skins,
        IEnumerable<Animation> animations,
        IEnumerable<Animation>? ambient = null
    )
    {
        Name = name;
        Bones = [.. bones];
        Slots = [.. slots];
        // A repeated name throws here, so a name stands for one index.
        boneIndices = Bones.Index().ToDictionary(bone => bone.Item.Name, bone => bone.Index);
        slotIndices = Slots.Index().ToDictionary(slot => slot.Item.Name, slot => slot.Index);
        BoneLinks =
        [
            .. Bones.Select(bone => (Link(bone.Parent, IndexOfBone), Link(bone.AlignedWith, IndexOfBone))),
        ];
        SlotLinks = [.. Slots.Select(slot => (IndexOfBone(slot.Bone), Link(slot.Follows, IndexOfSlot)))];
        this.skins = skins.ToDictionary(skin => skin.Name);
        // Pools the names of all skins, since a clip may key an attachment that only some of them
        // have. The clips check against this set as they are built, so it must come first.
        attachments = [.. this.skins.Values.SelectMany(skin => skin.Attachments.Keys)];
        clips = animations.ToDictionary(animation => animation.Name, animation => new Clip(animation, this));
        Ambient = [.. (ambient ?? []).Select(animation => new Clip(animation, this))];

        // The first channel of the slot after the last is also the total length: two bones and
        // three slots make 10 + 12 = 22.
        Rest = new float[FirstChannelOfSlot(Slots.Count)];
        for (var i = 0; i < Rest.Length; i++)
            Rest[i] = ChannelAt(i).Rest();
    }

    public string Name { get; }
    public IReadOnlyList<Bone> Bones { get; }
    public IReadOnlyList<Slot> Slots { get; }

    /// <summary>Indices, with -1 for none.</summary>
    internal (int Parent, int AlignedWith)[] BoneLinks { get; }
    internal (int Bone, int Follows)[] SlotLinks { get; }
    internal Clip[] Ambient { get; }
    internal IEnumerable<Skin> Skins => skins.Values;

    /// <summary>Every channel of every bone and then of every slot, at rest.</summary>
    internal float[] Rest { get; }

    public Skin FindSkin(string name) => Find(skins, "skin", name);

    internal Clip FindClip(string name) => Find(clips, "animation", name);

    internal int IndexOfBone(string name) => Find(boneIndices, "bone", name);

    internal int IndexOfSlot(string name) => Find(slotIndices, "slot", name);

    /// <summary>
    /// With two bones, ScaleY of bone 1 is 5 + 4 = 9, and Alpha of slot 1 is 10 + 4 + 3 = 17.
    /// </summary>
    internal int IndexOf(string target, Channel channel) =>
        channel.IsOfSlot()
            ? FirstChannelOfSlot(IndexOfSlot(target)) + (channel - Channel.Red)
            : FirstChannelOfBone(IndexOfBone(target)) + (int)channel;

    internal static int FirstChannelOfBone(int bone) => bone * BoneChannels;

    internal int FirstChannelOfSlot(int slot) => FirstChannelOfBone(Bones.Count) + slot * SlotChannels;

    /// <summary>
    /// Recovers the channel from an index of IndexOf: with two bones, 7 % 5 = 2 is Turn and (17 -
    /// 10) % 4 = 3 is Alpha.
    /// </summary>
    internal Channel ChannelAt(int index) =>
        index < FirstChannelOfSlot(0)
            ? (Channel)(index % BoneChannels)
            : Channel.Red + (index - FirstChannelOfSlot(0)) % SlotChannels;

    internal void CheckAttachment(string slot, string? name)
    {
        // Called for its exception alone, so an unknown slot fails even with a null name, which is
        // otherwise accepted because it empties the slot.
        IndexOfSlot(slot);
        if (name != null && !attachments.Contains((slot, name)))
            throw new KeyNotFoundException($"The slot \"{slot}\" of {Name} has no attachment \"{name}\".");
    }

    private static int Link(string? name, Func<string, int> indexOf) => name == null ? -1 : indexOf(name);

    private T Find<T>(Dictionary<string, T> table, string kind, string name) =>
        table.TryGetValue(name, out var found)
            ? found
            : throw new KeyNotFoundException(
                $"{Name} has no {kind} \"{name}\". It has: {string.Join(", ", table.Keys)}."
            );
}
