/*
 * Decides the ending by what was done before the door is opened. Rows 0 and 1 each set a flag, row
 * 2 reveals ChiaKhoa, and row 3 hides the door and reads the flags to choose one of three endings.
 * The flags are never cleared, so rows 0 and 1 can come in either order as long as both precede
 * row 3.
 */
namespace Tozzle;

/// <summary>The house door: opening it wins only once the lookout is won over and the lift has come.</summary>
public sealed class Level_4 : BaseLevel
{
    internal SkeletonAnimation Anim_SugarBaby = null!,
        Anim_Family = null!,
        Anim_Photo = null!,
        Anim_Wife = null!,
        Anim_Couple = null!,
        Anim_CoupleScare = null!,
        Anim_Crowd = null!;
    internal SceneObject CuaThangMay = null!,
        ChiaKhoa = null!,
        CuaNha = null!;

    private bool IDZeroIsActive;
    private bool IDOneIsActive;

    public override Action GetEndCallbackByID(int id) => base.GetEndCallbackByID(id) + (() => React(id));

    private void React(int id)
    {
        switch (id)
        {
            case 0:
                IDZeroIsActive = true;
                Anim_SugarBaby.SetAnimation("change2", loop: false);
                break;
            case 1:
                IDOneIsActive = true;
                CuaThangMay.Hide();
                Anim_Family.Show();
                Anim_Family.SetAnimation("begin", loop: true);
                break;
            // Sets no flag, so the choice of ending at the door does not depend on this row.
            case 2:
                Anim_Photo.SetAnimation("change", loop: false);
                Anim_Photo.AddAnimation("end", loop: false);
                ChiaKhoa.Show();
                break;
            case 3:
                CuaNha.Hide();
                // Row 0 is tested first: with neither flag set the alarm plays, with row 0 alone
                // the scuffle does, and with both she catches them.
                if (!IDZeroIsActive)
                    RaiseTheAlarm();
                else if (!IDOneIsActive)
                    StartAScuffle();
                else
                    CatchThemOut();
                break;
        }
    }

    private void CatchThemOut()
    {
        Anim_Wife.SetAnimation("end", loop: true);
        Anim_Family.SetAnimation("end", loop: true);
        Anim_Couple.Hide();
        Anim_CoupleScare.Show();
        OnWin();
    }

    private void StartAScuffle()
    {
        Anim_Couple.Hide();
        Anim_Wife.Hide();
        Anim_Crowd.Show();
        Lose();
    }

    private void RaiseTheAlarm()
    {
        // The wife's animation waits for this one to complete, but Lose below is called without
        // waiting for it.
        Anim_SugarBaby.SetAnimation("change", loop: false).Complete += () =>
            Anim_Wife.SetAnimation("end", loop: true);
        Anim_Couple.SetAnimation("idle", loop: true);
        Lose();
    }
}
