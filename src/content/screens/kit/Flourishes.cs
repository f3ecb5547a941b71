/*
 * Gives widgets looping or one-off motions through chainable calls. Apart from Turned, each passes
 * Playing a pose function of t, and Playing wraps it in a DesignerTween that runs t from 0 to 1.
 * Motions that write the same property, such as Pulsing and PoppingIn, would overwrite each other
 * on one widget.
 */
namespace Tozzle.Content;

/// <summary>Small motions for a widget that has been placed. Each starts afresh whenever it is shown.</summary>
public static class Flourishes
{
    public static SceneObject Turned(this SceneObject it, float degrees)
    {
        it.LocalRotation = degrees;
        return it;
    }

    public static SceneObject Bobbing(this SceneObject it, float height = 14, float seconds = 1.1f)
    {
        // Captured when the call is made, so the widget must be in its place already; a later move
        // is undone by the next step of the tween.
        var rest = it.LocalPosition;
        return it.Swinging(seconds, t => it.LocalPosition = rest + new Vector2(0, height * t));
    }

    public static SceneObject Swaying(this SceneObject it, float degrees = 5, float seconds = 1.2f)
    {
        var rest = it.LocalRotation;
        return it.Swinging(seconds, t => it.LocalRotation = rest + float.Lerp(-degrees, degrees, t));
    }

    public static SceneObject Pulsing(this SceneObject it, float scale = 1.12f, float seconds = 0.6f) =>
        it.Swinging(seconds, t => it.LocalScale = new Vector2(float.Lerp(1, scale, t)));

    /// <summary>
    /// Sets the angle outright, so an earlier Turned is lost. The steady speed hides the join
    /// between turns, since -360 and 0 look alike.
    /// </summary>
    public static SceneObject Spinning(this SceneObject it, float secondsPerTurn = 24) =>
        it.Playing(
            secondsPerTurn,
            t => it.LocalRotation = -360 * t,
            tween => tween.Eased(Ease.Linear).Loops(Tween.Forever)
        );

    public static SceneObject PoppingIn(this SceneObject it, float delay = 0) =>
        it.Playing(
            0.35f,
            t => it.LocalScale = new Vector2(t),
            tween => tween.Eased(Ease.OutBack).After(delay)
        );

    public static SceneObject FadingIn(this SceneObject it) =>
        it.Playing(0.2f, t => it.Opacity = t, tween => tween);

    private static SceneObject Swinging(this SceneObject it, float seconds, Action<float> pose) =>
        it.Playing(seconds, pose, tween => tween.Eased(Ease.InOutSine).Loops(Tween.Forever, LoopType.Yoyo));

    private static SceneObject Playing(
        this SceneObject it,
        float seconds,
        Action<float> pose,
        Func<Tween, Tween> shape
    )
    {
        return it.Add(new DesignerTween(Play) { IsUnscaled = true }).Owner;

        Tween Play(SceneObject owner)
        {
            // Puts on the starting pose before the tween first runs; a delayed PoppingIn thus
            // stays at scale 0 while it waits.
            pose(0);
            return shape(Tween.Float(owner, 0, 1, seconds, pose));
        }
    }
}
