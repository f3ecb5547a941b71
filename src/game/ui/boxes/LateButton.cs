namespace Tozzle;

/// <summary>The "no thanks" of an offer, which lets the offer be seen first.</summary>
internal static class LateButton
{
    public static void GrowIn(this Button button, float delay)
    {
        button.ShowAt(scale: 0);
        button.Owner.ScaleTo(1, 1).After(delay).Eased(Ease.InOutQuad);
    }

    /// <summary>Also ends whatever tween it was in.</summary>
    public static void ShowAt(this Button button, float scale)
    {
        button.Owner.KillTweens();
        button.Owner.LocalScale = new Vector2(scale);
        button.Owner.SetActive(true);
    }
}
