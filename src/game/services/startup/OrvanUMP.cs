namespace Tozzle;

/// <summary>The consent flow that start-up waits for.</summary>
public static class OrvanUMP
{
    private const string IS_CHOOSE_CMP = "is_choose_cmp";

    /// <summary>Whether the form was completed on this machine, with either answer.</summary>
    public static bool IsChooseCMP
    {
        get => Store.Current.GetFlag(IS_CHOOSE_CMP);
        set => Store.Current.SaveFlag(IS_CHOOSE_CMP, value);
    }

    /// <summary>Whether the player really said yes, which the flow's callback does not tell.</summary>
    public static bool IsAccepted => Consent.IsAccepted;

    public static bool RequirePrivacyOptionsForm => Consent.IsPrivacyOptionsRequired;

    private static IConsent Consent => Engine.Current.Get<IConsent>();

    /// <summary>Asks the player if need be. The callback's true means only that nothing went wrong.</summary>
    public static void ShowConsentForm(Action<bool> onConsentValidated)
    {
        if (IsChooseCMP || !Network.IsReachable)
            onConsentValidated(true);
        else
            Consent.RequestUpdate(isUnderAge: false, OnUpdated);

        void OnUpdated(string? error)
        {
            if (error is not null)
                Fail(error);
            else if (Consent.Status == ConsentStatus.Required)
                Consent.ShowForm(OnDismissed);
            else
            {
                Log.Info($"Consent status: {Consent.Status}");
                onConsentValidated(true);
            }
        }

        void OnDismissed(string? error)
        {
            if (error is not null)
                Fail(error);
            else
            {
                onConsentValidated(true);
                IsChooseCMP = true;
            }
        }

        void Fail(string error)
        {
            Log.Error($"Consent failed: {error}");
            onConsentValidated(false);
        }
    }

    public static void ShowPrivacyOptionsForm(Action? actionError) =>
        Consent.ShowForm(error =>
        {
            if (error is not null)
                actionError?.Invoke();
        });
}
