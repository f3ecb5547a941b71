namespace Dravik;

/// <summary>
/// Fifteen brides queue for one husband, and seven tricks show them what he is really like. Each sends some of
/// them running; the one who is left when the tricks are done is the one who stays, and the level is won.
/// </summary>
public sealed partial class Level38Controller : DravBaseLevel
{
    internal SkeletonAnimation _husbandAnimation = null!;

    /// <summary>The husband as he is at the wedding, hidden until then.</summary>
    internal SkeletonAnimation _husbandAnimation2 = null!;

    /// <summary>The brides, the head of the queue first, each with the tween that runs her off.</summary>
    internal List<SkeletonAnimation> _brideAnimation = [];

    internal List<DesignerTween> _brideTween = [];

    /// <summary>The end of the fan's gust, for the template.</summary>
    internal Action? FanOnEventOff;

    internal DesignerTween _casher = null!;
    internal SceneObject _casherDialog = null!;

    /// <summary>What the husband hears on the phone when he loses his job.</summary>
    internal SceneObject _duoiViecDialog = null!;

    /// <summary>The smoke that the fire makes.</summary>
    internal SpriteRenderer _manDenObject = null!;

    public static Level38Controller? Instance => Sole<Level38Controller>.Instance;

    public event Action? FanOnEvent;
    public event Action? HusbandFeetSmellEvent;
    public event Action? HusbandFeetSmellEventOff;
    public event Action? HusbandHairEvent;
    public event Action? HusbandHairEventOff;
    public event Action? DurianSmellEvent;
    public event Action? DurianSmellEventOff;
    public event Action? NoMoneyEvent;
    public event Action? NoMoneyEventOff;
    public event Action? NoJobEvent;
    public event Action? NoJobEventOff;
    public event Action? FireEvent;
    public event Action? FireEventOff;

    protected override void OnCreated()
    {
        Sole<Level38Controller>.Instance = this;
        base.OnCreated();
    }

    protected override void OnFirstActive() => DelayedCall(0.5f, () => ShowDialog("s_dialog_38_0"));

    /// <summary>Starts a trick: its event, input off, and its end after a fixed time.</summary>
    private void Begin(Action? started, float lasts, Action end)
    {
        started?.Invoke();
        DisablePlayActivities(true);
        DelayedCall(lasts, end);
    }

    private void Says(int step) => ShowDialog($"s_dialog_38_{step}");

    private static void Solved(int step) => EventManager.RemoveHint?.Invoke($"s_hint_38_{step}");

    private void Husband(string animation) => _husbandAnimation.PlayAnimation(0, animation, true);

    /// <summary>So many brides run, the head of the queue first, or from its tail; then input comes back.</summary>
    private void Run(int brides, bool fromTheTail = false)
    {
        for (var i = 0; i < brides && _brideAnimation.Count > 0; i++)
        {
            var at = fromTheTail ? _brideAnimation.Count - 1 : 0;
            _brideTween[at].Play();
            (_brideAnimation, _brideTween) = (Without(_brideAnimation, at), Without(_brideTween, at));
        }
        DisablePlayActivities(false);
        if (_brideAnimation.Count == 1)
            DelayedCall(1, Wedding);
    }

    private static List<T> Without<T>(List<T> list, int at)
    {
        list.RemoveAt(at);
        return list;
    }

    private void Wedding()
    {
        _husbandAnimation2.Owner.SetActive(true);
        _husbandAnimation.Owner.SetActive(false);
        DelayedCall(
            1,
            () =>
            {
                var bride = _brideAnimation[0];
                bride.SlotNull("khan_trum_4");
                bride.PlayAnimation(0, "end", true);
                _husbandAnimation2.PlayAnimation(0, "action", true);
                DelayedCall(1.5f, OnWin);
            }
        );
    }
}
