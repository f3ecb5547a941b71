/*
 * Blocks the escape action while waiting and runs a timer that ends in GiveUp unless HideWaiting
 * stops it first. The ShowWaiting overloads build on one another, and TimeOut keeps a single timer
 * for them all.
 */
namespace Tozzle;

/// <summary>Covers the screen while something is awaited, and gives up after a time.</summary>
public sealed class WaitingBox : Component
{
    private const float DefaultTimeOut = 40;

    internal Label msgText = null!;

    private Action? action;
    private Tween? _waitDispose;

    public static WaitingBox? instance => Sole<WaitingBox>.Instance;

    /// <summary>Appears at once.</summary>
    public static WaitingBox Setup()
    {
        var box = Sole<WaitingBox>.Instance ??= Engine.Current.Templates.Instantiate<WaitingBox>(
            PathPrefabs.WAITING_BOX
        );
        box.Owner.SetActive(true);
        return box;
    }

    public void ShowWaiting(bool useTimeout = true)
    {
        BoxController.Instance.isLockEscape = true;
        Owner.SetActive(true);
        msgText.KillTweens();
        if (useTimeout)
            TimeOut(DefaultTimeOut);
    }

    public void ShowWaiting(float time)
    {
        action = null;
        ShowWaiting();
        // Replaces the 40-second timer just started: for a time of 10, only the 10-second one
        // survives.
        TimeOut(time);
    }

    /// <summary>The action runs only if the time runs out.</summary>
    public void ShowWaiting(float time, Action? action)
    {
        // Must come before the assignment, as this call clears the action.
        ShowWaiting(time);
        this.action = action;
        Log.Info("stop all waitingbox");
    }

    public void HideWaiting(bool isLockEscape = false)
    {
        // Passing true hides the box but keeps escape locked.
        BoxController.Instance.isLockEscape = isLockEscape;
        Owner.SetActive(false);
        _waitDispose?.Kill();
    }

    public void TimeOut(float time)
    {
        _waitDispose?.Kill();
        _waitDispose = DelayedCall(time, GiveUp).Unscaled();
    }

    protected override void OnFirstActive() => msgText.Text = Localization.Get("LOADING");

    private void GiveUp()
    {
        Log.Info("TimeOut");
        // Hidden before the action runs, so an action that shows the box again leaves it visible.
        HideWaiting();
        action?.Invoke();
    }
}
