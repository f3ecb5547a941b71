/*
 * Passes clicks on to the action given to Init, which is looked up at each click, so a later Init
 * replaces it.
 */
namespace Tozzle;

/// <summary>The button that rows the boat over.</summary>
public sealed class AcrossTheRiverButton : Component
{
    internal Button SeftButton = null!;

    private Action? Callback;

    public void Init(Action? action) => Callback = action;

    public void SetInteractableButton(bool status) => SeftButton.Interactable = status;

    protected override void OnCreated() => SeftButton.Clicked += () => Callback?.Invoke();
}
