using Tozzle.Content;

namespace Tozzle.Desktop;

/// <summary>Asks for consent with the game's own form, and keeps the player's choice in the store.</summary>
/// <param name="preset">An answer given in advance, which stands in for the stored one.</param>
internal sealed class FormConsent(bool? preset) : IConsent
{
    private const string ChoiceKey = "consent_accepted";

    public ConsentStatus Status { get; private set; }

    public bool IsAccepted => preset ?? Store.Current.GetFlag(ChoiceKey);

    public bool IsPrivacyOptionsRequired => false;

    public void RequestUpdate(bool isUnderAge, Action<string?> onUpdated)
    {
        Status =
            preset is null && !Store.Current.Has(ChoiceKey) ? ConsentStatus.Required : ConsentStatus.Obtained;
        onUpdated(null);
    }

    public void ShowForm(Action<string?> onDismissed)
    {
        var engine = Engine.Current;
        try
        {
            engine.Templates.Instantiate<ConsentForm>(ConsentForm.Path, engine.Scenes.Persistent).Answered +=
                Remember;
        }
        catch (Exception error)
        {
            onDismissed(error.Message);
        }

        void Remember(bool isAccepted)
        {
            Store.Current.SaveFlag(ChoiceKey, isAccepted);
            Status = ConsentStatus.Obtained;
            onDismissed(null);
        }
    }
}
