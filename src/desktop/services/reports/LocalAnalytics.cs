namespace Tozzle.Desktop;

/// <summary>Analytics that goes no further than a journal in the data folder.</summary>
internal sealed class LocalAnalytics(Journal journal) : IAnalytics
{
    public Task<string?> FindMissingDependency() => Task.FromResult<string?>(null);

    public void LogEvent(string name, params Parameter[] parameters) => journal.Write(name, parameters);

    public void SetUserProperty(string name, string value) => LogEvent("user_property", (name, value));
}
