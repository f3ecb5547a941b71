namespace Tozzle.Platform;

/// <summary>Asks the player for consent and remembers the answer. Callbacks get an error, or null for none.</summary>
public interface IConsent
{
    ConsentStatus Status { get; }

    /// <summary>True only when the player was asked, in this run or an earlier one, and accepted.</summary>
    bool IsAccepted { get; }

    /// <summary>Whether the player must be offered a way back to the form.</summary>
    bool IsPrivacyOptionsRequired { get; }

    /// <summary>Brings <see cref="Status"/> up to date.</summary>
    void RequestUpdate(bool isUnderAge, Action<string?> onUpdated);

    /// <summary>Loads and shows the form, and calls back when it has gone or could not be shown.</summary>
    void ShowForm(Action<string?> onDismissed);
}
