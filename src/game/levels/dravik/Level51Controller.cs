using Tozzle;

namespace Dravik;

/// <summary>
/// The poor couple: someone knocks while the husband frets, money and ten chores change the flat, and the door
/// judges whatever state the couple is in when it opens.
/// </summary>
public sealed class Level51Controller : DravBaseLevel
{
    private const float WinSeconds = 3;
    private const float LoseSeconds = 1.5f;
    private const float KnockSeconds = 0.4335f;
    private const int InFront = 16;

    private static readonly Vector2 Knock = new(0.05f, 0);

    internal int _totalStep = 10;
    internal OnMouseEnterHandler _doorMouseEnterHandler = null!;
    internal SkeletonAnimation _husbandSkeleton = null!;
    internal SkeletonAnimation _wifeSkeleton = null!;

    /// <summary>The couple fighting, hidden at first.</summary>
    internal SkeletonAnimation _danhNhauSkeleton = null!;

    internal DesignerTween _doorAnim = null!;
    internal DesignerTween _doorDepAnim = null!;
    internal DesignerTween _door2Anim = null!;

    private int _currentStep;

    public static Level51Controller? Instance => Sole<Level51Controller>.Instance;

    /// <summary>As if the player had pressed the door.</summary>
    public void OpenDoor() => _doorMouseEnterHandler.OnDownEvent?.Invoke();

    /// <summary>A chore done. The last one opens the door itself.</summary>
    public void IncreaseStep()
    {
        if (++_currentStep != _totalStep)
            return;
        OpenDoor();
        DisablePlayActivities(true);
        DelayedCall(
            WinSeconds,
            () =>
            {
                OnWin();
                DisablePlayActivities(false);
            }
        );
    }

    public bool CheckAllStepDone() => _currentStep == _totalStep;

    public void TurnHusbandToRich() => _husbandSkeleton.PlayAnimation(0, "end_win", true);

    /// <summary>Both still poor: they blame each other.</summary>
    public void EndFight()
    {
        _husbandSkeleton.Owner.Hide();
        _wifeSkeleton.Owner.Hide();
        _danhNhauSkeleton.Owner.Show();
        LoseLater();
    }

    /// <summary>Only the wife dressed for the door.</summary>
    public void EndHusbandPoor()
    {
        Pose("idle", "end");
        LoseLater();
    }

    /// <summary>Only the husband dressed for the door.</summary>
    public void EndWifePoor()
    {
        Pose("end_lose", "idle");
        ShowDialog("s_fail_51_1");
        LoseLater();
    }

    /// <summary>Both dressed, and the flat still not ready.</summary>
    public void EndNotDone()
    {
        Pose("end_lose", "end");
        ShowDialog("s_fail_51_2");
        LoseLater();
    }

    /// <summary>Both dressed and every chore done. The win itself comes from the last chore.</summary>
    public void EndRight() => Pose("end_win", "end");

    protected override void OnCreated()
    {
        Sole<Level51Controller>.Instance = this;
        base.OnCreated();
    }

    protected override void OnFirstActive()
    {
        DisablePlayActivities(true);
        _husbandSkeleton.PlayAnimation(0, "begin", true).Complete += KnockAtTheDoor;
    }

    private void KnockAtTheDoor()
    {
        foreach (var tween in (DesignerTween[])[_doorAnim, _doorDepAnim])
        {
            tween.Play();
            tween.Owner.PunchPosition(Knock, KnockSeconds, vibrato: 10, elasticity: 1);
        }
        _door2Anim.Owner.Show();
        _door2Anim.Play();
    }

    private void Pose(string husband, string wife)
    {
        _husbandSkeleton.PlayAnimation(0, husband, true);
        _wifeSkeleton.PlayAnimation(0, wife, true);
        _husbandSkeleton.Owner.SortingOrder = InFront;
    }

    private void LoseLater()
    {
        DisablePlayActivities(true);
        DelayedCall(
            LoseSeconds,
            () =>
            {
                Lose();
                DisablePlayActivities(false);
            }
        );
    }
}
