namespace Tozzle.Platform;

/// <summary>A switch that a click turns on or off.</summary>
public sealed class Toggle : Pressable
{
    public event Action<bool>? ValueChanged;

    /// <summary>Shown while it is on.</summary>
    public SceneObject? Checkmark { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Checkmark?.SetActive(value);
            ValueChanged?.Invoke(value);
        }
    }

    protected override void OnEnabled() => Checkmark?.SetActive(IsOn);

    protected override void OnClick() => IsOn = !IsOn;
}
