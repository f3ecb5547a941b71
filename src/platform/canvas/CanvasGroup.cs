namespace Tozzle.Platform;

/// <summary>Fades, disables or opens to presses everything under its object at once.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha
    {
        get => Owner.Opacity;
        set => Owner.Opacity = value;
    }

    /// <summary>Off, its controls still stop presses but do nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Off, presses pass through to whatever lies behind.</summary>
    public bool BlocksRays
    {
        get => !Owner.IgnoresPresses;
        set => Owner.IgnoresPresses = !value;
    }
}
