/*
 * Decides which ending level 51 gets when the door is pressed. Level51StateManager keeps one
 * instance of each subclass, switches between them as money is given, and passes the press to the
 * current one's CheckWinCon, which calls an ending on the controller.
 */
using Tozzle;

namespace Dravik;

/// <summary>What the door finds, in one state of the couple.</summary>
public abstract class Level51State
{
    public virtual void CheckWinCon() { }

    /// <summary>
    /// Looked up on each use, so states can be built before the controller exists.
    /// </summary>
    protected static Level51Controller Level => Level51Controller.Instance!;
}

public sealed class Level51StateTwoPoor : Level51State
{
    public override void CheckWinCon()
    {
        Log.Info("Thua TH1: Danh nhau");
        Level.EndFight();
    }
}

public sealed class Level51StateWifeRich : Level51State
{
    public override void CheckWinCon()
    {
        Log.Info("Thua TH2.1: LOSE because Husband not rich yet");
        Level.EndHusbandPoor();
    }
}

public sealed class Level51StateHusbandRich : Level51State
{
    public override void CheckWinCon()
    {
        Log.Info("Thua TH3: LOSE because Wife not rich yet");
        Level.EndWifePoor();
    }
}

public sealed class Level51StateTwoRich : Level51State
{
    public override void CheckWinCon()
    {
        // Both being rich still loses while steps remain undone.
        if (Level.CheckAllStepDone())
        {
            Level.EndRight();
            return;
        }
        Log.Info("Thua TH2.2: LOSE if not complete all task");
        Level.EndNotDone();
    }
}
