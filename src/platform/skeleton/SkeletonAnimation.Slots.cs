namespace Tozzle.Platform;

// What a script can change of a skeleton's look.
public sealed partial class SkeletonAnimation
{
    public Skin Skin => skeleton.Skin;

    /// <summary>Wears the rig's named skins, each laid over those before it.</summary>
    public void SetSkin(params IEnumerable<string> names)
    {
        var skin = new Skin(string.Join('+', names));
        foreach (var name in names)
            skin.Add(Rig.FindSkin(name));
        SetSkin(skin);
    }

    public void SetSkin(Skin skin)
    {
        skeleton.Wear(skin);
        Pose();
    }

    /// <summary>Takes back every attachment and colour that a script has set.</summary>
    public void SetSlotsToSetupPose()
    {
        skeleton.ResetSlots();
        Pose();
    }

    public string? GetAttachment(string slot) => State(slot).Name;

    /// <summary>Null empties the slot. It stays so until an animation keys the slot or the slots are reset.</summary>
    public void SetAttachment(string slot, string? attachment)
    {
        Rig.CheckAttachment(slot, attachment);
        State(slot).Resting = attachment;
        skeleton.Show(Rig.IndexOfSlot(slot), attachment);
    }

    /// <summary>Gives a slot the attachment that bears its own name.</summary>
    public void ShowSlot(string slot) => SetAttachment(slot, slot);

    public void ClearSlot(string slot) => SetAttachment(slot, null);

    public Color GetSlotColor(string slot) => State(slot).Color;

    public void SetSlotColor(string slot, Color color) => State(slot).Color = color;

    private ref SlotState State(string slot) => ref skeleton.Slot(Rig.IndexOfSlot(slot));
}
