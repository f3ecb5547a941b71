/*
 * Turns each finished drag into a change in the room: objects swapped, a skin changed or an
 * animation started. React picks the change by id, while Counts tells which ids go towards the
 * total handed to the base class. The cases keep no state of their own, so whatever order they
 * need must come from outside React.
 */
namespace Tozzle;

/// <summary>The warm home: a cold room in the snow made warm in eight steps, with a grateful mouse along the way.</summary>
public sealed class Level_6() : TallyLevel(COUNT_MAX)
{
    /// <summary>
    /// Ids 0 to 8 make nine events. Id 5 is not counted, which leaves eight, so adding or removing
    /// a counted case means changing this number too.
    /// </summary>
    private const int COUNT_MAX = 8;
    private const string MouseStep = "idle2";
    private const float MouseStepSeconds = 1;

    internal SceneObject ObjectNen = null!,
        ObjectTuong = null!,
        ObjectNoi = null!,
        ObjectGiuong = null!,
        ObjectEmbeMoi = null!,
        ObjectBanDoNat = null!,
        ObjectBanMoi = null!,
        ObjectFoMai = null!,
        ObjectViThuoc = null!;
    internal SkeletonAnimation Anim_Tuyet = null!,
        Anim_Me = null!,
        Anim_Embe = null!,
        Anim_Chuot = null!;
    internal SpriteRenderer HangChuotSpriteRenderer = null!;
    internal Sprite HangChuotVangSprite = null!;

    // The mouse coming out to play is a kindness, not a step.
    protected override bool Counts(int id) => id != 5;

    protected override void React(int id)
    {
        switch (id)
        {
            case 0:
                ObjectNen.Get<SpriteRenderer>().Enable();
                break;
            case 1:
                Anim_Me.SetSkin("skin-2");
                // In Spine a new skin does not by itself refill each slot, so the slots are reset
                // for the new skin's attachments to appear.
                Anim_Me.SetSlotsToSetupPose();
                break;
            case 2:
                Anim_Me.SetAnimation("idle", loop: true);
                ObjectTuong.Show();
                Anim_Tuyet.Hide();
                break;
            case 3:
                ObjectNoi.Hide();
                ObjectGiuong.Show();
                break;
            case 4:
                Anim_Embe.SetAnimation("idle", loop: true);
                ObjectEmbeMoi.Show();
                break;
            case 5:
                HangChuotSpriteRenderer.Sprite = HangChuotVangSprite;
                Anim_Chuot.SetAnimation("idle", loop: true);
                // The mouse's box colliders are switched on together with its new animation.
                foreach (var box in Anim_Chuot.Owner.FindAll<BoxCollider>())
                    box.Enable();
                break;
            case 6:
                ObjectBanDoNat.Hide();
                ObjectBanMoi.Show();
                ObjectFoMai.Show();
                break;
            case 7:
                // One short cycle of the first, and the second follows at its end.
                Anim_Chuot.SetAnimation(MouseStep, loop: true).Duration = MouseStepSeconds;
                Anim_Chuot.AddAnimation("end", loop: true);
                // The wait equals the length given to the step animation, so the object appears
                // just as the closing animation takes over.
                DelayedCall(MouseStepSeconds, ObjectViThuoc.Show).Unscaled();
                break;
            case 8:
                Anim_Embe.SetAnimation("end", loop: true);
                break;
        }
    }
}
