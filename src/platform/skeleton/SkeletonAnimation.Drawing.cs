namespace Tozzle.Platform;

// What a skeleton covers, and how it is drawn.
public sealed partial class SkeletonAnimation
{
    /// <summary>Around all that shows in the present pose.</summary>
    public override Rect LocalBounds
    {
        get
        {
            Rect? all = null;
            for (var slot = 0; slot < Rig.Slots.Count; slot++)
            {
                if (skeleton.BoundsOf(slot) is { } own)
                    all = all?.Union(own) ?? own;
            }
            return all ?? default;
        }
    }

    /// <summary>What a slot covers now, in the object's own units; null while it shows nothing.</summary>
    public Rect? SlotBounds(string slot) => skeleton.BoundsOf(Rig.IndexOfSlot(slot));

    /// <summary>The sprite that a slot shows now, if any, and where it lies in the object's own units.</summary>
    public Sprite? SlotSprite(string slot, out Matrix3x2 matrix) =>
        skeleton.Picture(Rig.IndexOfSlot(slot), out matrix, out _);

    internal override void Draw(Painter painter, in Matrix3x2 toWorld, Color tint)
    {
        for (var slot = 0; slot < Rig.Slots.Count; slot++)
        {
            if (skeleton.Picture(slot, out var matrix, out var color) is not { } sprite)
                continue;
            matrix *= toWorld;
            if (Rig.Slots[slot].IsNeverMirrored && matrix.GetDeterminant() < 0)
                matrix = Matrix3x2.CreateScale(-1, 1) * matrix;
            painter.Draw(sprite, matrix, color * tint, snaps: false);
        }
    }

    internal override void Prepare(Painter painter, in Matrix3x2 toWorld)
    {
        foreach (var ((slot, _), attachment) in Rig.Skins.SelectMany(skin => skin.Attachments))
        {
            var bone = skeleton.BoneMatrix(Rig.SlotLinks[Rig.IndexOfSlot(slot)].Bone);
            if (attachment is not null)
                painter.Draw(attachment.Sprite, attachment.Matrix * bone * toWorld, Color.White);
        }
    }
}
