namespace Dravik;

/// <summary>The toolkit's small change: fades, float tweens, the pointer and wrapped indices.</summary>
public static class ExtensionMethods
{
    /// <summary>Shows a sprite and fades it in from nothing, without its tint.</summary>
    public static Tween DoShowSpr(this SpriteRenderer cg, float time, Ease ease, bool showNow = false)
    {
        cg.Owner.SetActive(true);
        cg.Color = Color.White.WithAlpha(0);
        cg.IsEnabled = true;
        return cg.FadeTo(1, showNow ? 0 : time).Eased(ease);
    }

    /// <summary>Fades a sprite out. Its object stays active.</summary>
    public static Tween DoHideSpr(this SpriteRenderer cg, float time, Ease ease, bool hideNow = false) =>
        cg.FadeTo(0, hideNow ? 0 : time).Eased(ease);

    /// <summary>Tweens a number. The tween ends with the loaded scene at the latest.</summary>
    public static Tween DoTweenTo(
        float startValue,
        float endValue,
        float time,
        Ease ease,
        Action<float> onUpdate
    ) => Tween.Float(Engine.Current.Scenes.Root, startValue, endValue, time, onUpdate).Eased(ease);

    /// <summary>The world point under the pointer.</summary>
    public static Vector2 GetMousePos() => Engine.Current.Pointer.World;

    /// <summary>Wraps x into the range from x_min up to, but not including, x_max.</summary>
    public static int WrapInt(int x_min, int x_max, int x)
    {
        var range = x_max - x_min;
        return range == 0 ? x : ((x - x_min) % range + range) % range + x_min;
    }
}
