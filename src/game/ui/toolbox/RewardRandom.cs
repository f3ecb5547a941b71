namespace Tozzle;

/// <summary>One weighted entry of a table of rewards.</summary>
public sealed record RewardRandom(int id, GiftType typeItem, int amount, int weight)
{
    public GiftRewardShow GetReward() => new() { type = typeItem, amount = amount };
}
