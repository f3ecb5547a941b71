namespace Tozzle;

/// <summary>One entry of a list of rewards on show.</summary>
public sealed class GiftRewardShow
{
    public GiftType type;
    public int amount;
    public Sprite? icon;
    public Func<SceneObject>? rewardAnim;
}
