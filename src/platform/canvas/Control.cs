namespace Tozzle.Platform;

/// <summary>A widget that the player works.</summary>
public abstract class Control : Component
{
    public bool Interactable { get; set; } = true;

    public RectTransform RectTransform => field ??= Owner.RectTransform();

    /// <summary>Interactable, and in no group that is not.</summary>
    public bool IsUsable
    {
        get
        {
            for (var each = Owner; each is not null; each = each.Parent)
            {
                if (each.Find<CanvasGroup>() is { Interactable: false })
                    return false;
            }
            return Interactable;
        }
    }

    /// <summary>Whether the latest press was on this very widget, and not on one inside it.</summary>
    protected bool IsPressTarget => Pointer.Pressed?.Owner == Owner;

    protected override void OnCreated()
    {
        _ = RectTransform;
        if (Owner.Find<HitShape>() is null)
            Owner.Add<HitArea>();
    }
}
