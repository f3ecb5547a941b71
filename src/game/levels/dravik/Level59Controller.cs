using Tozzle;

namespace Dravik;

/// <summary>The flat on fire: the hose goes to each fire, and the door lets everyone out once all ten are out.</summary>
public sealed class Level59Controller : DravBaseLevel
{
    private const float HoseSeconds = 0.25f;
    private const float SpraySeconds = 2;
    private const float VerdictSeconds = 2;

    /// <summary>Where the hose waits between fires, off the screen.</summary>
    private static readonly Vector2 Parked = new(-10, -10);

    /// <summary>The nozzle sprays this far to its right.</summary>
    private static readonly Vector2 Reach = new(1.5f, 0);

    internal int _totalStep = 10;
    internal SceneObject _voiPhunNuoc = null!;
    internal SceneObject _bigfire = null!;
    internal SkeletonAnimation _girlAnim = null!;

    private bool _dapDienBool;
    private int _count;

    /// <summary>A fire put out: the hose sprays at it, where the finger is, and goes away again.</summary>
    public void IncreaseStep()
    {
        _count++;
        DisablePlayActivities(true);
        _voiPhunNuoc.MoveTo(ExtensionMethods.GetMousePos() - Reach, HoseSeconds).Eased(Ease.InOutQuad);
        DelayedCall(
            SpraySeconds,
            () =>
                _voiPhunNuoc
                    .MoveTo(Parked, HoseSeconds)
                    .Eased(Ease.InOutQuad)
                    .OnComplete(() => DisablePlayActivities(false))
        );
    }

    /// <summary>Whether the power is cut.</summary>
    public void DapDien(bool flag) => _dapDienBool = flag;

    /// <summary>The door: out to safety once every fire is out, and too soon otherwise.</summary>
    public void EndFireDoor()
    {
        if (_count == _totalStep)
            DelayedCall(
                VerdictSeconds,
                () =>
                {
                    OnWin();
                    _girlAnim.PlayAnimation(0, "action3", true);
                }
            );
        else
            DelayedCall(
                VerdictSeconds,
                () =>
                {
                    Log.Info("//LOSE");
                    Lose();
                    ShowDialog("s_fail_59_2");
                    _girlAnim.PlayAnimation(0, "action2", true);
                }
            );
    }

    /// <summary>Water on the lamp while the power is on.</summary>
    public void EndFireLightbulb()
    {
        if (_dapDienBool)
            return;
        DelayedCall(
            VerdictSeconds,
            () =>
            {
                Log.Info("// MORE FIRE -> LOSE");
                Lose();
                _bigfire.Show();
                ShowDialog("s_fail_59_1");
                _girlAnim.PlayAnimation(0, "action2", true);
            }
        );
    }

    protected override void OnFirstActive() => ShowDialog("s_dialog_59_0");
}
