namespace Tozzle;

/// <summary>Routines that any component may start.</summary>
public static class Helper
{
    /// <summary>Runs the action after some game time; never in the frame that asks.</summary>
    public static IEnumerable<Wait> StartAction(Action action, float time)
    {
        yield return Wait.Seconds(time);
        action();
    }
}
