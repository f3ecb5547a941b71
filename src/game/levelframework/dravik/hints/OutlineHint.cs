/*
 * Runs an endless tween that feeds Pulse a strength between 0 and _maxVal, until EndOutline kills
 * it by id and darkens the highlight.
 */
namespace Dravik;

/// <summary>Makes the outline of its sprite pulse.</summary>
public sealed class OutlineHint : Component
{
    /// <summary>All pulses share it, so ending one ends them all.</summary>
    private const int PulseId = 12134124;

    internal float _maxVal = 1;

    private SpriteRenderer _sprRen = null!;
    private Highlight highlight = null!;

    public void ShowOutline()
    {
        highlight.IsEnabled = true;
        // Each way takes half a second, so a full swell and fade lasts one.
        ExtensionMethods
            .DoTweenTo(0, _maxVal, 0.5f, Ease.Linear, Pulse)
            .Loops(Tween.Forever, LoopType.Yoyo)
            .WithId(PulseId);
    }

    public void EndOutline()
    {
        Tween.KillAll(PulseId);
        highlight.Glow = highlight.Outline = 0;
        highlight.IsEnabled = false;
    }

    protected override void OnCreated() =>
        (_sprRen, highlight) = (Owner.Get<SpriteRenderer>(), Owner.Get<Highlight>());

    private void Pulse(float strength)
    {
        // Set on every step, so a sprite disabled elsewhere shows again while the pulse runs.
        _sprRen.IsEnabled = true;
        highlight.Glow = 2 * strength;
        highlight.Outline = strength;
    }
}
