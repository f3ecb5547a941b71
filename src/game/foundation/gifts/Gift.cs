namespace Tozzle;

/// <summary>How a kind of reward looks: its icon, and the template of its animation.</summary>
public class Gift
{
    internal Sprite? giftSprite;
    internal Func<SceneObject>? giftAnim;

    public virtual Sprite? getGiftSprite => giftSprite;
    public virtual Func<SceneObject>? getGiftAnim => giftAnim;
}
