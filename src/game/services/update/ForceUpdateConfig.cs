namespace Tozzle;

/// <summary>The remote rule that says who must update and who is only asked to.</summary>
public sealed class ForceUpdateConfig
{
    public bool isOn;

    /// <summary>The lowest version code that is not asked to update.</summary>
    public int min_version_and;

    /// <summary>The lowest version code that may run without updating.</summary>
    public int target_version_and;

    /// <summary>The seconds between two optional prompts.</summary>
    public int time_delay_show;

    /// <summary>Two-letter country codes, or "ALL".</summary>
    public string[]? countrys;

    public bool AppliesTo(string country) =>
        isOn && countrys is not null && (countrys.Contains("ALL") || countrys.Contains(country));
}
