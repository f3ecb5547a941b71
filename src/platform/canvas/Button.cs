namespace Tozzle.Platform;

/// <summary>A widget to click.</summary>
public sealed class Button : Pressable
{
    /// <summary>Add a handler with +=, or assign to replace them all.</summary>
    public Action? Clicked { get; set; }

    protected override void OnClick() => Clicked?.Invoke();
}
