namespace Tozzle;

/// <summary>Done by a press that stays on it for long enough.</summary>
public sealed class ItemTargetTypeHold : BaseItemTarget, ITargetFind
{
    internal float MaxTime = 1;

    private float CountTime;
    private bool IsStart;
    private bool IsHinting;

    public SpriteRenderer? SpriteRenderer
    {
        get => field ?? Owner.Find<SpriteRenderer>();
        set;
    }

    /// <summary>How far the press in progress has got, from 0 to 1.</summary>
    public float Progress => IsStart ? CountTime / MaxTime : 0;

    public Vector2 GetPosForHint()
    {
        IsHinting = true;
        return Owner.Position;
    }

    protected override void OnPointerDown() => (IsStart, CountTime) = (true, 0);

    protected override void OnPointerExit() => IsStart = false;

    protected override void OnDisabled() => IsStart = false;

    protected override void OnPointerUp()
    {
        IsStart = false;
        // The right thing let go too soon is not a wrong tap.
        if (GameplayController.TakesGestures)
            GameplayController.Instance.GameScene.TapTrue();
    }

    protected override void OnUpdate()
    {
        IsStart = IsStart && !GameplayController.IsCovered;
        if (!IsStart || (CountTime += Clock.Delta) < MaxTime)
            return;
        IsStart = false;
        Finding.Reveal(SpriteRenderer);
        CallbackEnd?.Invoke();
        Finding.Applaud(Owner, ref IsHinting);
    }
}
