namespace Tozzle.Platform;

/// <summary>The service that is told each time the game is opened.</summary>
public interface IActivityReports
{
    bool IsStarted { get; }

    /// <summary>Calls back when starting has ended, well or not: see <see cref="IsStarted"/>.</summary>
    void Start(Action onDone);

    void ReportActivation();

    void LogEvent(string name, params Parameter[] parameters);
}
