/*
 * Swings position, rotation and scale on a sine wave, applying just the change since the last
 * frame so that tweens and scripts can move the same object meanwhile.
 */
namespace Tozzle.Content;

/// <summary>An endless swing, added to whatever else moves the object.</summary>
internal sealed class Ambience(float seconds) : Component
{
    private float phase;
    private float applied;

    public Vector2 Shift { get; init; }
    public float Turn { get; init; }
    public Vector2 Stretch { get; init; }

    /// <summary>
    /// A random start keeps neighbours from swinging in step.
    /// </summary>
    protected override void OnCreated() => phase = Engine.Current.Random.NextSingle();

    protected override void OnAnimate()
    {
        phase = (phase + Clock.Delta / seconds) % 1;
        var swing = float.SinPi(2 * phase);
        Owner.LocalPosition += Shift * (swing - applied);
        Owner.LocalRotation += Turn * (swing - applied);
        // Scale multiplies, so the previous factor is divided out first; a Stretch component must
        // stay between -1 and 1, or that divisor can reach zero.
        Owner.LocalScale *= (Vector2.One + Stretch * swing) / (Vector2.One + Stretch * applied);
        applied = swing;
    }
}
