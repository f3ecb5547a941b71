/*
 * Keeps what differs between copies of a shared rig, and works out what each slot draws. Track
 * calls Obey to switch attachments while it samples, and its channels then go to Pose, which
 * places the bones. Picture, ColorOf and BoneMatrix read what the last Pose left, so one must have
 * run before their answers mean anything.
 */
namespace Tozzle.Platform;

/// <summary>One living copy of a rig: its pose, its skin and what each slot shows.</summary>
internal sealed class Skeleton
{
    private readonly Skin defaultSkin;
    private readonly Placement[] setups;
    private readonly Matrix3x2[] bones;
    private readonly SlotState[] slots;
    private readonly float[] channels;

    public Skeleton(Rig rig)
    {
        Rig = rig;
        Skin = defaultSkin = rig.FindSkin(Skin.DefaultName);
        setups = new Placement[rig.Bones.Count];
        bones = new Matrix3x2[rig.Bones.Count];
        slots = new SlotState[rig.Slots.Count];
        channels = [.. rig.Rest];
        // Show looks names up in Skin, which must therefore be set by now.
        ResetSlots();
        Wear(defaultSkin);
    }

    public Rig Rig { get; }
    public Skin Skin { get; private set; }

    public Matrix3x2 BoneMatrix(int bone) => bones[bone];

    public ref SlotState Slot(int slot) => ref slots[slot];

    public void Wear(Skin skin)
    {
        Skin = skin;
        // A bone that the skin leaves out takes the rig's setup. Slots keep their names, and only
        // what these stand for is looked up again.
        for (var i = 0; i < setups.Length; i++)
            setups[i] = skin.Setups.GetValueOrDefault(Rig.Bones[i].Name, Rig.Bones[i].Setup);
        for (var i = 0; i < slots.Length; i++)
            Show(i, slots[i].Name);
    }

    public void ResetSlots()
    {
        for (var i = 0; i < slots.Length; i++)
        {
            // A new state also forgets the key last obeyed, so a key still in force is applied
            // again at the next sample.
            slots[i] = new SlotState { Resting = Rig.Slots[i].Attachment, Color = Color.White };
            Show(i, slots[i].Resting);
        }
    }

    public void Show(int slot, string? name)
    {
        Attachment? attachment = null;
        // A null stored in the skin counts as found, so it blanks the name instead of falling back
        // to the default skin.
        if (name != null && !Skin.Attachments.TryGetValue((Rig.Slots[slot].Name, name), out attachment))
            defaultSkin.Attachments.TryGetValue((Rig.Slots[slot].Name, name), out attachment);
        (slots[slot].Name, slots[slot].Attachment) = (name, attachment);
    }

    /// <summary>Obeys the key that is in force for a slot, or takes back the last one when none is.</summary>
    public void Obey(int slot, (bool InForce, string? Name) key)
    {
        ref var state = ref slots[slot];
        // A key of (true, null) empties the slot, while the default value means no key and brings
        // back Resting.
        if (key == state.Key)
            return;
        state.Key = key;
        Show(slot, key.InForce ? key.Name : state.Resting);
    }

    public void DropKeys()
    {
        for (var i = 0; i < slots.Length; i++)
            Obey(i, default);
    }

    /// <summary>Takes the animated channels, adds the ambient loops and places every bone.</summary>
    public void Pose(ReadOnlySpan<float> animated, double age)
    {
        animated.CopyTo(channels);
        // The remainder is taken in double and only then narrowed, so a long age loses no
        // precision: 61.5 in a loop of 4 seconds gives 1.5.
        foreach (var clip in Rig.Ambient)
            clip.AddTo(channels, (float)(age % clip.Animation.Duration));

        for (var i = 0; i < bones.Length; i++)
        {
            var own = channels.AsSpan(Rig.FirstChannelOfBone(i));
            var local = new Placement(
                setups[i].Position + new Vector2(own[(int)Channel.X], own[(int)Channel.Y]),
                setups[i].Rotation + own[(int)Channel.Turn],
                setups[i].Scale * new Vector2(own[(int)Channel.ScaleX], own[(int)Channel.ScaleY])
            ).Matrix;
            var (parent, aligned) = Rig.BoneLinks[i];
            // The local placement applies first, then the parent's. That matrix must already
            // belong to this pose, which is why parents come earlier in the list.
            var placed = parent < 0 ? local : local * bones[parent];
            // Turn and scale build on the aligned bone, but the position is still the one reached
            // through the parent.
            bones[i] =
                aligned < 0 ? placed : (local * bones[aligned]) with { Translation = placed.Translation };
        }
    }

    public Color ColorOf(int slot)
    {
        var own = channels.AsSpan(Rig.FirstChannelOfSlot(slot));
        var color = slots[slot].Color * new Color(own[0], own[1], own[2], own[3]);
        var leader = Rig.SlotLinks[slot].Follows;
        if (leader < 0)
            return color;
        // Tests the name and not the attachment, so a leader whose skin draws nothing under its
        // name still lets its followers show. Colours multiply along the chain: alphas of 0.5 and
        // 0.5 give 0.25.
        return slots[leader].Name == null ? Color.Clear : color * ColorOf(leader);
    }

    /// <summary>The sprite that a slot draws now and where, or null when there is nothing to see.</summary>
    public Sprite? Picture(int slot, out Matrix3x2 matrix, out Color color)
    {
        (matrix, color) = (default, default);
        if (slots[slot].Attachment is not { } attachment)
            return null;
        (matrix, color) = (attachment.Matrix * bones[Rig.SlotLinks[slot].Bone], ColorOf(slot));
        return color.A > 0 ? attachment.Sprite : null;
    }

    /// <summary>
    /// A slot faded to zero alpha has no bounds either, because Picture returns null for it.
    /// </summary>
    public Rect? BoundsOf(int slot) => Picture(slot, out var matrix, out _)?.Bounds.Transformed(matrix);
}
