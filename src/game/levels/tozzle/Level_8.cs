/*
 * Swaps part of a hospital scene for its improved version each time a row is done. The tally in
 * the base class calls React with the row's id, then counts that row and checks for the win, so
 * the scene has changed before the level can end. Row 5 also starts a timed exit: after a short
 * delay Leave slides the Anim_TuThan figure away and fades it.
 */
namespace Tozzle;

/// <summary>The hospital room: six things made better, and Death, who had come for the old woman, walks away.</summary>
public sealed class Level_8() : TallyLevel(COUNT_MAX)
{
    /// <summary>
    /// Matches cases 0 to 5 in React. Counts is not overridden here, so each finished row adds one
    /// and the sixth wins, in whatever order they come.
    /// </summary>
    private const int COUNT_MAX = 6;
    private const float LeaveDelay = 0.3f;
    private const float LeaveDistance = 6;
    private const float LeaveSeconds = 2;
    private const float FadeSeconds = 1;

    internal SkeletonAnimation Anim_BacSi = null!,
        Anim_YTa = null!,
        Anim_BaGia = null!,
        Anim_TuThan = null!;
    internal SpriteRenderer BGSpriteRenderer = null!,
        NenSpriteRenderer = null!,
        CuaTrongSpriteRenderer = null!,
        CuaNgoaiRenderer = null!,
        DenSpriteRenderer = null!;
    internal Sprite BGNewSprite = null!,
        NenNewSprite = null!,
        CuaTrongNewSprite = null!,
        CuaNgoaiNewSprite = null!,
        DenNewSprite = null!;
    internal SceneObject BongObject = null!,
        BongNewObject = null!,
        GiuongObject = null!,
        GiuongNewObject = null!,
        Shadow = null!;

    protected override void React(int id)
    {
        switch (id)
        {
            case 0:
                Anim_BacSi.SetAnimation("end", loop: true);
                break;
            case 1:
                Anim_YTa.SetAnimation("end", loop: true);
                break;
            case 2:
                Anim_BaGia.SetAnimation("end", loop: true);
                GiuongObject.Hide();
                GiuongNewObject.Show();
                break;
            case 3:
                NenSpriteRenderer.Sprite = NenNewSprite;
                break;
            case 4:
                BGSpriteRenderer.Sprite = BGNewSprite;
                CuaTrongSpriteRenderer.Sprite = CuaTrongNewSprite;
                CuaNgoaiRenderer.Sprite = CuaNgoaiNewSprite;
                BongObject.Hide();
                BongNewObject.Show();
                break;
            case 5:
                DenSpriteRenderer.Sprite = DenNewSprite;
                Shadow.Hide();
                Anim_TuThan.SetAnimation("end", loop: false);
                // When row 5 is the sixth one done, the tally calls OnWin as soon as React
                // returns, so this exit plays out after the win has been called.
                DelayedCall(LeaveDelay, Leave).Unscaled();
                break;
        }
    }

    /// <summary>He sulks off to the left, fading as he goes: the walk outlasts the fade.</summary>
    private void Leave()
    {
        var death = Anim_TuThan.Owner;
        // The target is worked out from where he stands when the delay ends: from x = 2 he goes to
        // x = -4.
        death.MoveXTo(death.Position.X - LeaveDistance, LeaveSeconds);
        Anim_TuThan.FadeTo(0, FadeSeconds);
    }
}
