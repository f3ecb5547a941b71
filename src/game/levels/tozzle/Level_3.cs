/*
 * Plays a neighbour's "end" animation as each is won over. The base class asks Counts whether an
 * id adds to the tally and gives the ids to React. Two neighbours take two steps: id 2 must come
 * before id 3, and id 6 before id 7.
 */
namespace Tozzle;

/// <summary>The neighbours: six of them to win over, two of whom must be coaxed out first.</summary>
public sealed class Level_3() : TallyLevel(COUNT_MAX)
{
    /// <summary>
    /// Ids 0, 1, 3, 4, 5 and 7 count, which makes six.
    /// </summary>
    private const int COUNT_MAX = 6;

    internal SkeletonAnimation Anim_ChangTrai = null!,
        Anim_Robot = null!,
        Anim_CuaSo = null!,
        Anim_OngCuHienHon = null!,
        Anim_BaGia = null!,
        Anim_ConChuot = null!;
    internal SceneObject ChangTraiHangXom = null!,
        HangChuot = null!;

    // Opening the window and the mouse hole only bring out a neighbour to win over.
    protected override bool Counts(int id) => id is not (2 or 6);

    protected override void React(int id)
    {
        switch (id)
        {
            case 0:
                JoinIn(Anim_ChangTrai);
                break;
            case 1:
                JoinIn(Anim_Robot);
                break;
            case 2:
                Anim_CuaSo.SetAnimation("change", loop: false);
                // The handler sits on the idle clip, so the neighbour appears after its first pass
                // and not right after "change".
                Anim_CuaSo.AddAnimation("idle", loop: true).Complete += ChangTraiHangXom.Show;
                break;
            case 3:
                ChangTraiHangXom.Hide();
                // The same skeleton served the window, so "end" replaces its idle loop, whose
                // handler would show the hidden neighbour again.
                JoinIn(Anim_CuaSo);
                break;
            case 4:
                Anim_OngCuHienHon.Show();
                JoinIn(Anim_OngCuHienHon);
                break;
            case 5:
                JoinIn(Anim_BaGia);
                break;
            case 6:
                HangChuot.Hide();
                Anim_ConChuot.Show();
                Anim_ConChuot.SetAnimation("idle", loop: true);
                break;
            case 7:
                JoinIn(Anim_ConChuot);
                break;
        }
    }

    private static void JoinIn(SkeletonAnimation neighbour) => neighbour.SetAnimation("end", loop: true);
}
