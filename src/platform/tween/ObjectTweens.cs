/*
 * Builds tweens that carry a property from its present value to a given one. Most hand Tween.To a
 * getter and a setter; ColorTo plans its own curve. Tweens of an object have it as both owner and
 * target, whereas those of a renderer are owned by its object but target the renderer. That is why
 * KillTweens on the one leaves the other's running.
 */
namespace Tozzle.Platform;

/// <summary>The everyday tweens of an object and of what draws it.</summary>
public static class ObjectTweens
{
    public static Tween MoveTo(this SceneObject it, Vector2 to, float seconds) =>
        Tween.To(it, it, () => it.Position, point => it.Position = point, to, seconds);

    /// <summary>
    /// The setter reads the position afresh and replaces only X, so a MoveYTo can run alongside
    /// without either undoing the other. MoveTo writes both axes and would clash with them.
    /// </summary>
    public static Tween MoveXTo(this SceneObject it, float to, float seconds) =>
        Tween.To(it, it, () => it.Position.X, x => it.Position = it.Position.WithX(x), to, seconds);

    public static Tween MoveYTo(this SceneObject it, float to, float seconds) =>
        Tween.To(it, it, () => it.Position.Y, y => it.Position = it.Position.WithY(y), to, seconds);

    public static Tween LocalMoveTo(this SceneObject it, Vector2 to, float seconds) =>
        Tween.To(it, it, () => it.LocalPosition, point => it.LocalPosition = point, to, seconds);

    /// <summary>
    /// Like MoveXTo, it leaves the other axis as it finds it at each write, but within the parent's
    /// space.
    /// </summary>
    public static Tween LocalMoveXTo(this SceneObject it, float to, float seconds) =>
        Tween.To(
            it,
            it,
            () => it.LocalPosition.X,
            x => it.LocalPosition = it.LocalPosition.WithX(x),
            to,
            seconds
        );

    public static Tween LocalMoveYTo(this SceneObject it, float to, float seconds) =>
        Tween.To(
            it,
            it,
            () => it.LocalPosition.Y,
            y => it.LocalPosition = it.LocalPosition.WithY(y),
            to,
            seconds
        );

    public static Tween ScaleTo(this SceneObject it, Vector2 to, float seconds) =>
        Tween.To(it, it, () => it.LocalScale, scale => it.LocalScale = scale, to, seconds);

    /// <summary>
    /// One number serves both axes: 2 becomes (2, 2).
    /// </summary>
    public static Tween ScaleTo(this SceneObject it, float to, float seconds) =>
        it.ScaleTo(new Vector2(to), seconds);

    public static Tween RotateTo(this SceneObject it, float degrees, float seconds) =>
        Tween.To(it, it, () => it.LocalRotation, angle => it.LocalRotation = angle, degrees, seconds);

    /// <summary>Fades the object with everything under it.</summary>
    public static Tween FadeTo(this SceneObject it, float opacity, float seconds) =>
        Tween.To(it, it, () => it.Opacity, opacity => it.Opacity = opacity, opacity, seconds);

    /// <summary>Fades this renderer's colour alone.</summary>
    public static Tween FadeTo(this Renderer it, float alpha, float seconds) =>
        Tween.To(it.Owner, it, () => it.Alpha, value => it.Alpha = value, alpha, seconds);

    /// <summary>
    /// The plan ignores whether the tween is relative, so the colour given is where it ends either
    /// way.
    /// </summary>
    public static Tween ColorTo(this Renderer it, Color to, float seconds) =>
        new CurveTween(
            it.Owner,
            it,
            seconds,
            _ =>
            {
                // Read when the tween begins rather than when ColorTo is called, so a change of
                // colour in between is picked up as the start.
                var from = it.Color;
                return t => it.Color = Color.Lerp(from, to, t);
            }
        );

    /// <summary>Kills the object's own tweens; not those of its components, nor their delayed calls.</summary>
    public static void KillTweens(this SceneObject it) => Tween.KillAll(it);

    /// <summary>
    /// Reaches tweens that target this component, such as a renderer's FadeTo and ColorTo, but not
    /// a fade of its whole object.
    /// </summary>
    public static void KillTweens(this Component it) => Tween.KillAll(it);
}
