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
            Ease.OutBounce => Bounce(t),
            _ => t,
        };

    /// <summary>Four arcs of a ball dropped on the floor, each a parabola that lands on 1.</summary>
    private static float Bounce(float t)
    {
        const float Span = 2.75f;
        return t < 1 / Span ? Arc(t, 0, 0)
            : t < 2 / Span ? Arc(t, 1.5f / Span, 0.75f)
            : t < 2.5f / Span ? Arc(t, 2.25f / Span, 0.9375f)
            : Arc(t, 2.625f / Span, 0.984375f);
    }

    private static float Arc(float t, float top, float height) => 7.5625f * (t - top) * (t - top) + height;

    private static float Reversed(Ease ease, float t) => 1 - ease.At(1 - t);
}
