namespace Dravik;

/// <summary>Tells taps from drags by how long the press has lasted. Release handlers read its verdict.</summary>
public sealed class CheckClick : Singleton<CheckClick>
{
    private Routine? timedReset;
    private Routine? frameReset;
    private double _time;

    /// <summary>Whether the bus has blocked the player's input.</summary>
    public bool DisableClick { get; private set; }

    public bool IsDrag { get; set; }

    /// <summary>Keeps a tap that found something from also counting as a stray one.</summary>
    public void SetCorrectForAFrame() =>
        CountAsDrag(ref timedReset, WaitCache.GetWaitForSeconds(ConstInt.ClickSimulatedTime));

    public void SetCorrectForAFrame1() => CountAsDrag(ref frameReset, WaitCache.WaitForEndOfFrame);

    protected override void OnCreated() => EventManager.DisablePlayerActivities += SetDisableClick;

    protected override void OnDestroyed() => EventManager.DisablePlayerActivities -= SetDisableClick;

    protected override void OnLateUpdate()
    {
        if (Pointer.WasPressed)
            _time = Clock.Time;
        if (Pointer.WasReleased)
            SetCorrectForAFrame1();
        if (Pointer.IsDown && Clock.Time - _time > ConstInt.ClickSimulatedTime)
            IsDrag = true;
    }

    private void SetDisableClick(bool isDisabled) => DisableClick = isDisabled;

    private void CountAsDrag(ref Routine? reset, Wait until)
    {
        IsDrag = true;
        reset?.Stop();
        reset = StartRoutine(Reset(until));
    }

    private IEnumerable<Wait> Reset(Wait after)
    {
        yield return after;
        IsDrag = false;
    }
}
