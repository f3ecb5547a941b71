namespace Tozzle.Platform;

/// <summary>Tweens that take an object somewhere by another way than the straight line.</summary>
public static class PathTweens
{
    /// <summary>Hops to a world point, each hop <paramref name="power"/> high.</summary>
    public static Tween JumpTo(this SceneObject it, Vector2 to, float power, int jumps, float seconds) =>
        Jump(it, () => it.Position, point => it.Position = point, to, power, jumps, seconds);

    public static Tween LocalJumpTo(this SceneObject it, Vector2 to, float power, int jumps, float seconds) =>
        Jump(it, () => it.LocalPosition, point => it.LocalPosition = point, to, power, jumps, seconds);

    /// <summary>Goes from where it is through the world points, at an even speed along the way.</summary>
    public static Tween FollowPath(
        this SceneObject it,
        IReadOnlyList<Vector2> points,
        PathType type,
        float seconds
    ) =>
        new CurveTween(
            it,
            it,
            seconds,
            _ =>
            {
                var route = new Route([it.Position, .. points], type);
                return t => it.Position = route.At(t);
            }
        );

    /// <summary>Shakes by <paramref name="punch"/>, <paramref name="vibrato"/> swings a second, and settles.</summary>
    /// <remarks><paramref name="elasticity"/>, from 0 to 1, is how far it swings back past its place.</remarks>
    public static Tween PunchPosition(
        this SceneObject it,
        Vector2 punch,
        float seconds,
        int vibrato = 10,
        float elasticity = 1
    ) =>
        new CurveTween(
            it,
            it,
            seconds,
            _ =>
            {
                var rest = it.LocalPosition;
                var swings = Math.Max(1, MathF.Round(vibrato * seconds));
                return t =>
                {
                    var swing = float.SinPi(t * swings) * (1 - t);
                    it.LocalPosition = rest + punch * (swing < 0 ? swing * elasticity : swing);
                };
            }
        ).Eased(Ease.Linear);

    private static Tween Jump(
        SceneObject it,
        Func<Vector2> get,
        Action<Vector2> set,
        Vector2 end,
        float power,
        int jumps,
        float seconds
    ) =>
        new CurveTween(
            it,
            it,
            seconds,
            isRelative =>
            {
                var from = get();
                var to = isRelative ? from + end : end;
                return t =>
                {
                    var hop = t * jumps % 1;
                    set(Vector2.Lerp(from, to, t) + new Vector2(0, 4 * power * hop * (1 - hop)));
                };
            }
        ).Eased(Ease.Linear);
}
