using System.Diagnostics.CodeAnalysis;

namespace Tozzle;

/// <summary>The look of every kind of reward.</summary>
public sealed class GiftDatabase
{
    internal Dictionary<GiftType, Gift> giftList = [];

    /// <summary>No kind of reward is a character.</summary>
    public static bool IsCharacter(GiftType giftType) => false;

    public bool GetGift(GiftType giftType, [NotNullWhen(true)] out Gift? gift) =>
        giftList.TryGetValue(giftType, out gift);

    public Sprite? GetIconItem(GiftType giftType) => giftList.GetValueOrDefault(giftType)?.getGiftSprite;

    public Func<SceneObject>? GetAnimItem(GiftType giftType) =>
        giftList.GetValueOrDefault(giftType)?.getGiftAnim;

    /// <summary>The game keeps no balance of any reward, so there is nothing to add to.</summary>
    public void Claim(GiftType giftType, int amount, Reason reason) { }
}
