namespace Tozzle.Platform;

/// <summary>A tween that a template puts on an object, and that can be built and played again.</summary>
public sealed class DesignerTween(Func<SceneObject, Tween> build) : Component
{
    private Tween? playing;

    /// <summary>Whether it plays each time its object is shown.</summary>
    public bool PlaysWhenEnabled { get; init; } = true;

    public bool IsUnscaled { get; set; }

    /// <summary>Kills the run in progress and starts a new one.</summary>
    public Tween Play()
    {
        Kill();
        playing = build(Owner);
        return IsUnscaled ? playing.Unscaled() : playing;
    }

    public void Kill() => playing?.Kill();

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisabled() => Kill();
}
