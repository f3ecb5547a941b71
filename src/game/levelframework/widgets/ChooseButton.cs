/*
 * Shows the text of one choice and runs its action on a click; the action is looked up then, so a
 * later Init replaces it.
 */
namespace Tozzle;

/// <summary>One of the choices of a <see cref="ChooseGroup"/>.</summary>
public sealed class ChooseButton : Component
{
    internal Button SeftButton = null!;
    internal Label ChooseContentText = null!;

    private Action? Callback;

    public void Init(Action? callback, string content) =>
        (Callback, ChooseContentText.Text) = (callback, content);

    protected override void OnCreated() => SeftButton.Clicked += () => Callback?.Invoke();
}
