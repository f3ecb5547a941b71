namespace Tozzle.Platform;

/// <summary>Records what happens in play.</summary>
public interface IAnalytics
{
    /// <summary>What keeps analytics, remote values and push from starting, or null when nothing does.</summary>
    Task<string?> FindMissingDependency();

    void LogEvent(string name, params Parameter[] parameters);

    void SetUserProperty(string name, string value);
}
