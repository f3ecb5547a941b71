namespace Tozzle.Desktop;

/// <summary>Notes each opening of the game in a journal in the data folder.</summary>
internal sealed class LocalActivityReports(Journal journal) : IActivityReports
{
    public bool IsStarted { get; private set; }

    public void Start(Action onDone)
    {
        IsStarted = true;
        onDone();
    }

    public void ReportActivation() => journal.Write("activate_app");

    public void LogEvent(string name, params Parameter[] parameters) => journal.Write(name, parameters);
}
