using Dravik;

namespace Tozzle;

/// <summary>
/// A level judged once, at its end: play stops, a line says what the family make of the things done, and
/// after it the level is won or lost.
/// </summary>
public abstract class VerdictLevel(int countMax, float verdictSeconds) : BaseLevel
{
    private const float VerdictDelay = 0.5f;

    internal BoxCollider blockRay = null!;
    internal SceneObject endSpeech = null!;
    internal Label endText = null!;
    internal string winKeyLocalize = "",
        loseKeyLocalize = "";

    internal int activeCountMax = countMax;

    internal int activeCount;

    private (SceneObject Line, float Seconds)[] openingLines = [];

    /// <summary>Says the opening lines in turn, each for its seconds, while the scene is open to play.</summary>
    protected void Open(params (SceneObject Line, float Seconds)[] lines)
    {
        openingLines = lines;
        StartRoutine(Opening());
    }

    /// <summary>Stops the play and gives the verdict on the count; returns whether it is a win.</summary>
    protected bool Judge()
    {
        // Called in during the opening lines, the family would otherwise talk over the verdict.
        StopAllRoutines();
        foreach (var (line, _) in openingLines)
            line.Hide();
        // The last thing done would otherwise go on talking over them.
        Hush();
        Host.isCountDown = false;
        blockRay.IsEnabled = true;
        var isWon = activeCount >= activeCountMax;
        endText.Text = Localization.Get(isWon ? winKeyLocalize : loseKeyLocalize);
        StartRoutine(Result(isWon));
        return isWon;
    }

    private IEnumerable<Wait> Opening()
    {
        blockRay.IsEnabled = false;
        foreach (var (line, seconds) in openingLines)
        {
            line.Show();
            yield return WaitCache.GetWaitForSeconds(seconds);
            line.Hide();
        }
    }

    private IEnumerable<Wait> Result(bool isWon)
    {
        yield return WaitCache.GetWaitForSeconds(VerdictDelay);
        endSpeech.Show();
        yield return WaitCache.GetWaitForSeconds(verdictSeconds);
        if (isWon)
            OnWin();
        else
            Lose();
    }
}
