namespace Tozzle.Platform;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>Maps the share of time gone to the share of the way gone; exact at both ends.</summary>
    public static float At(this Ease ease, float t) =>
        ease switch
        {
            _ when t <= 0 => 0,
            _ when t >= 1 => 1,
            Ease.InQuad => t * t,
            Ease.OutQuad => Reversed(Ease.InQuad, t),
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => Reversed(Ease.InCubic, t),
            Ease.InOutSine => (1 - float.CosPi(t)) / 2,
            Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
            Ease.OutBack => Reversed(Ease.InBack, t),
            Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * float.CosPi(t * 20 / 3),
            Ease.OutBounce => 1 - MathF.Abs(float.CosPi(t * t * 3.5f)) * (1 - t) * (1 - t * t),
            _ => t,
        };

    private static float Reversed(Ease ease, float t) => 1 - ease.At(1 - t);
}
