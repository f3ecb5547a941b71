namespace Dravik;

// The seven tricks, each as its table in the design gives it: what starts it, how long it lasts, what ends it.
public sealed partial class Level38Controller
{
    /// <summary>The fan: every veil flutters, and the last two brides are blown off.</summary>
    public void FanOnEventInvoke() =>
        Begin(
            FanOnEvent + (() => Brides("action", last: "action2")),
            2,
            () =>
            {
                FanOnEventOff?.Invoke();
                Brides("begin", last: "begin");
                Says(1);
                Solved(1);
                Run(2, fromTheTail: true);
            }
        );

    /// <summary>Reached from the leg, once it is turned far enough.</summary>
    public void HusbandFeetSmellEventInvoke() =>
        Begin(
            HusbandFeetSmellEvent + (() => Says(2)) + (() => Solved(2)) + (() => Husband("action")),
            2,
            () =>
            {
                HusbandFeetSmellEventOff?.Invoke();
                Run(3);
                Husband("begin");
            }
        );

    public void HusbandHairEventInvoke() =>
        Begin(
            HusbandHairEvent + (() => Says(3)) + (() => Solved(3)),
            2,
            () =>
            {
                HusbandHairEventOff?.Invoke();
                Run(2);
            }
        );

    public void DurianSmellEventInvoke() =>
        Begin(
            DurianSmellEvent + (() => Husband("action2")) + (() => Says(4)) + (() => Solved(4)),
            2,
            () =>
            {
                DurianSmellEventOff?.Invoke();
                Run(1);
                Husband("begin");
            }
        );

    public void NoMoneyEventInvoke() =>
        Begin(
            NoMoneyEvent,
            2,
            () =>
            {
                NoMoneyEventOff?.Invoke();
                Run(3);
                _casher.Kill();
                Says(5);
                Solved(5);
                _casherDialog.SetActive(false);
            }
        );

    /// <summary>He loses his job on the phone; nobody says a word.</summary>
    public void NoJobEventInvoke() =>
        Begin(
            NoJobEvent + (() => Husband("action3")) + (() => _duoiViecDialog.SetActive(true)),
            2,
            () =>
            {
                NoJobEventOff?.Invoke();
                Run(2);
                Husband("begin");
                _duoiViecDialog.SetActive(false);
                Solved(6);
            }
        );

    /// <summary>Smoke, soot, and a bride who takes three seconds to make up her mind: input stays off till then.</summary>
    public void FireEventInvoke() =>
        Begin(
            FireEvent + (() => _manDenObject.DoShowSpr(0.25f, Ease.InOutQuad)) + (() => Husband("action4")),
            1,
            () =>
            {
                FireEventOff?.Invoke();
                _manDenObject.DoHideSpr(0.25f, Ease.InOutQuad);
                Says(7);
                Solved(7);
                DelayedCall(1, () => Husband("begin"));
                DelayedCall(3, () => Run(1));
            }
        );

    private void Brides(string animation, string last)
    {
        for (var i = 0; i < _brideAnimation.Count; i++)
            _brideAnimation[i].PlayAnimation(0, i >= _brideAnimation.Count - 2 ? last : animation, true);
    }
}
