/*
 * Init clears the country and starts its look-up. InitHome repeats a look-up that has not
 * answered, then starts a routine that waits for the country before it judges the remote rule. The
 * version code then decides between a demand, an optional prompt and nothing. The time of the last
 * optional prompt is kept in the store, so the delay holds from one run to the next.
 */
using System.Globalization;
using System.Text.Json;

namespace Tozzle;

/// <summary>Looks up the player's country and, on the home screen, applies the remote update rule.</summary>
public sealed class ForceUpdateController : Component
{
    private const string FORCE_UPDATE_CONFIG = "force_update_config";
    private const string LAST_TIME_SHOW_FORCE_UPDATE = "last_time_show_force_update";

    private Routine? activeForceUpdateCroutine;

    /// <summary>Empty until the look-up has answered.</summary>
    public static string country
    {
        get => Engine.Current.State<State>().country;
        private set => Engine.Current.State<State>().country = value;
    }

    /// <summary>When the optional prompt last showed. A missing or damaged time is stored as a day ago.</summary>
    public static DateTime LastTimeShowForceUpdate
    {
        // Storing the substitute fixes the start of the count. Worked out anew at each read, it
        // would be one day old every time, and a delay of 172800 seconds would never pass.
        get =>
            Decode(Store.Current.GetString(LAST_TIME_SHOW_FORCE_UPDATE, ""))
            ?? (LastTimeShowForceUpdate = Clock.Now.AddDays(-1));
        set
        {
            // ToBinary keeps the kind, UTC or local, along with the ticks, and FromBinary restores
            // both.
            Store.Current.SetString(
                LAST_TIME_SHOW_FORCE_UPDATE,
                value.ToBinary().ToString(CultureInfo.InvariantCulture)
            );
            Store.Current.Save();
        }
    }

    public void Init()
    {
        country = "";
        _ = GetCountryByIP();
    }

    public void InitHome()
    {
        if (country == "")
            _ = GetCountryByIP();
        // Two routines waiting at once could each show a box, so the earlier one is stopped.
        activeForceUpdateCroutine?.Stop();
        activeForceUpdateCroutine = StartRoutine(CheckOnceCountryIsKnown());
    }

    private static IEnumerable<Wait> CheckOnceCountryIsKnown()
    {
        // A failed look-up leaves the country empty, so this goes on waiting until a later one
        // answers or InitHome replaces the routine.
        while (country == "" || GameController.Instance.Loading.IsShowing)
            yield return Wait.NextFrame;
        // A slow answer may find the player in a level. The next visit home will check again.
        if (Engine.Current.Scenes.ActiveName == SceneName.HOME_SCENE)
            CheckShowForceUpdate();
    }

    private static void CheckShowForceUpdate()
    {
        if (
            !RemoteConfigController.GetJsonConfig<ForceUpdateConfig>(FORCE_UPDATE_CONFIG, out var rule)
            || !rule.AppliesTo(country)
        )
            return;
        // The stricter limit is tested first and ignores the delay. With a target of 50 and a
        // minimum of 60, version 45 must update, 55 is asked once the delay has passed, and 60
        // sees nothing.
        if (Config.versionCode < rule.target_version_and)
            ForceUpdateBox.Setup().Show(isNothanks: false);
        else if (Config.versionCode < rule.min_version_and && HasPassed(rule.time_delay_show))
        {
            ForceUpdateBox.Setup().Show(isNothanks: true);
            LastTimeShowForceUpdate = Clock.Now;
        }
    }

    private static bool HasPassed(int seconds) =>
        TimeManager.CaculateTime(LastTimeShowForceUpdate, Clock.Now) >= seconds;

    private static async Task GetCountryByIP()
    {
        var address = ServiceSettings.Current.CountryAddress;
        if (address == "")
            return;
        try
        {
            using var answer = JsonDocument.Parse(await Network.GetText(address));
            // An answer without this property throws and is logged as a failed look-up. An empty
            // or null code leaves the country as it was.
            if (answer.RootElement.GetProperty("country").GetString() is { Length: > 0 } code)
                country = code;
        }
        catch (Exception error)
        {
            Log.Info($"The country look-up failed: {error.Message}");
        }
    }

    private static DateTime? Decode(string stored)
    {
        try
        {
            // FromBinary throws on bits outside the range of dates, which then count as damaged,
            // like text that is not a number.
            return long.TryParse(stored, CultureInfo.InvariantCulture, out var bits)
                ? DateTime.FromBinary(bits)
                : null;
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    private sealed class State
    {
        public string country = "";
    }
}
