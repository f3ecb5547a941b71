namespace Tozzle.Platform;

// The general tweens, from which the everyday ones in ObjectTweens are made.
public abstract partial class Tween
{
    /// <summary>Changes nothing: only its time and its callbacks matter.</summary>
    public static Tween Pause(SceneObject owner, float seconds) =>
        new CurveTween(owner, null, seconds, static _ => static _ => { });

    public static Sequence Sequence(SceneObject owner) => new(owner);

    public static Tween Float(SceneObject owner, float from, float to, float seconds, Action<float> set) =>
        To(owner, null, () => from, set, to, seconds);

    /// <summary>Tweens any number. <paramref name="target"/> is what <see cref="KillAll"/> knows it by.</summary>
    public static Tween To(
        SceneObject owner,
        object? target,
        Func<float> get,
        Action<float> set,
        float end,
        float seconds
    ) => To(owner, target, () => new Vector2(get()), point => set(point.X), new Vector2(end), seconds);

    /// <summary>Tweens any point.</summary>
    public static Tween To(
        SceneObject owner,
        object? target,
        Func<Vector2> get,
        Action<Vector2> set,
        Vector2 end,
        float seconds
    ) =>
        new CurveTween(
            owner,
            target,
            seconds,
            isRelative =>
            {
                var from = get();
                var to = isRelative ? from + end : end;
                return t => set(Vector2.Lerp(from, to, t));
            }
        );

    /// <summary>Kills every tween with this id, or of this target.</summary>
    public static void KillAll(object targetOrId) => Engine.Current.Tweens.Kill(targetOrId);
}
