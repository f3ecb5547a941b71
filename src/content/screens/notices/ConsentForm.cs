namespace Tozzle.Content;

/// <summary>The form that asks for consent. It goes away with the player's answer.</summary>
public sealed class ConsentForm : Component
{
    public const string Path = "Popups/ConsentForm";

    public event Action<bool>? Answered;

    internal void Answer(bool isAccepted)
    {
        Owner.Destroy();
        Answered?.Invoke(isAccepted);
    }
}
