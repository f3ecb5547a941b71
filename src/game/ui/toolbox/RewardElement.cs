namespace Tozzle;

/// <summary>One cell of a list of rewards: an icon or an animation, and an amount.</summary>
public class RewardElement : Component
{
    private const float AuraDegreesPerSecond = 30;
    private const int CountingSteps = 10;

    private static readonly Wait CountingInterval = Wait.Seconds(0.02f);

    internal bool smallRewardElement;
    internal SceneObject animParent = null!;
    internal Image iconImg = null!;
    internal Label valueTxt = null!;
    internal SceneObject rotateObj = null!;
    internal SceneObject aura = null!;

    private int value;

    public virtual void Init(
        Sprite? iconSpr,
        int value,
        Func<SceneObject>? rewardAnim = null,
        bool isAnim = true
    )
    {
        // A returned object stays here, switched off, until the pool has another use for it.
        foreach (var child in animParent.Children)
            ObjectPool.Current.Return(child);
        if (rewardAnim is not null)
            ObjectPool.Current.Spawn(rewardAnim, animParent).LocalPosition = Vector2.Zero;
        iconImg.Sprite = iconSpr;
        iconImg.Owner.SetActive(rewardAnim is null && iconSpr is not null);

        this.value = value;
        valueTxt.Owner.SetActive(true);
        valueTxt.Text = value == 0 ? "" : $"{value}";

        Owner.KillTweens();
        Owner.LocalScale = isAnim ? Vector2.Zero : Vector2.One;
        if (isAnim)
            Owner.ScaleTo(1, 0.3f).Eased(Ease.InBack).Unscaled().OnComplete(() => rotateObj.SetActive(true));
    }

    /// <summary>A player is no reward that a cell can show.</summary>
    public void Init(string playerId)
    {
        iconImg.Owner.SetActive(false);
        valueTxt.Owner.SetActive(false);
        Owner.SetActive(false);
    }

    /// <summary>Counts the amount up to its double.</summary>
    public void MakeX2()
    {
        StopAllRoutines();
        StartRoutine(CountUp(value, value * 2));
    }

    protected override void OnUpdate() => aura.LocalRotation += AuraDegreesPerSecond * Clock.Delta;

    private IEnumerable<Wait> CountUp(int shown, int target)
    {
        var (step, text) = (Math.Max((target - shown) / CountingSteps, 1), valueTxt.Owner);
        while (shown < target)
        {
            shown = Math.Min(shown + step, target);
            valueTxt.Text = $"{shown}";
            Tween.Sequence(text).Then(text.ScaleTo(1.1f, 0.01f)).Then(text.ScaleTo(1, 0.01f));
            yield return CountingInterval;
        }
    }
}
