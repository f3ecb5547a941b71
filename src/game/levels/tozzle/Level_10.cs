/*
 * Plays the reaction belonging to each target id, 0 to 13, by looping an animation or swapping
 * objects. React does this for all ids, while Counts tells which of them add to the tally. Some
 * ids prepare the scene for later ones, so their cases belong together: 3 with 4, 7 with 8, 9 with
 * 10 and 11, 12 with 13.
 */
namespace Tozzle;

/// <summary>The apartment block: fourteen reactions in its windows, of which eleven count.</summary>
public sealed class Level_10() : TallyLevel(COUNT_MAX)
{
    /// <summary>
    /// Fourteen ids less the three that Counts refuses: 14 − 3 = 11. Change it together with the
    /// cases and Counts.
    /// </summary>
    private const int COUNT_MAX = 11;

    internal SkeletonAnimation Anim_BaGiaGiatDo = null!,
        Anim_EmBe = null!,
        Anim_OngDocBao = null!,
        Anim_NamChoiDienTu = null!,
        Anim_MeoDanhDan = null!,
        Anim_RoBot = null!,
        Anim_ChangTraiDiIa = null!,
        Anim_NuCuaSo = null!,
        Anim_RemCua = null!,
        Anim_NuDocTruyen = null!;
    internal SceneObject Object_NamChoiDienTu2 = null!,
        Object_Cua = null!,
        Object_TriggerRemCua = null!,
        Object_KeoEmBe = null!;

    // Opening a door, a curtain or a book is no reaction of its own, only the way to one.
    protected override bool Counts(int id) => id is not (7 or 9 or 12);

    /// <summary>
    /// An id without a case changes nothing here.
    /// </summary>
    protected override void React(int id)
    {
        switch (id)
        {
            case 0:
                Anim_BaGiaGiatDo.SetAnimation("end", loop: true);
                break;
            case 1:
                Anim_EmBe.SetAnimation("end", loop: true);
                break;
            case 2:
                Anim_OngDocBao.SetAnimation("end", loop: true);
                break;
            // Counts in its own right, although 4 then replaces this loop on the same skeleton.
            case 3:
                Anim_NamChoiDienTu.SetAnimation("idle", loop: true);
                Object_NamChoiDienTu2.Show();
                break;
            case 4:
                Anim_NamChoiDienTu.SetAnimation("end", loop: true);
                break;
            case 5:
                Anim_MeoDanhDan.SetAnimation("end", loop: true);
                break;
            case 6:
                Anim_RoBot.SetAnimation("end", loop: true);
                break;
            case 7:
                Object_Cua.Hide();
                Anim_ChangTraiDiIa.Show();
                break;
            case 8:
                Anim_ChangTraiDiIa.SetAnimation("end", loop: true);
                break;
            // One uncounted step leads to two counted ones: 10 animates the figure shown here, and
            // 11 replaces the curtain's own loop.
            case 9:
                Anim_RemCua.SetAnimation("idle2", loop: true);
                Anim_NuCuaSo.Show();
                Object_TriggerRemCua.Show();
                break;
            case 10:
                Anim_NuCuaSo.SetAnimation("end", loop: true);
                break;
            case 11:
                Anim_RemCua.SetAnimation("end", loop: true);
                break;
            case 12:
                Anim_NuDocTruyen.SetAnimation("idle", loop: true);
                Object_KeoEmBe.Show();
                break;
            case 13:
                Anim_NuDocTruyen.SetAnimation("end", loop: true);
                break;
        }
    }
}
