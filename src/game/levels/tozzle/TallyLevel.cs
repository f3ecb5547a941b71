namespace Tozzle;

/// <summary>
/// A level won by a tally: each done row shows its change in the scene and, unless it only opens the way to
/// another, counts one; the count that reaches the level's number wins.
/// </summary>
public abstract class TallyLevel(int countMax) : BaseLevel
{
    internal int CountActive;

    public override Action GetEndCallbackByID(int id) => base.GetEndCallbackByID(id) + (() => Tally(id));

    /// <summary>What the scene does when row <paramref name="id"/> is done.</summary>
    protected virtual void React(int id) { }

    /// <summary>Whether row <paramref name="id"/> is a step of the tally, and not just the way to one.</summary>
    protected virtual bool Counts(int id) => true;

    /// <summary>Shows the count where a level keeps one on the screen.</summary>
    protected virtual void ShowCount() { }

    private void Tally(int id)
    {
        React(id);
        if (Counts(id))
            CountActive++;
        ShowCount();
        if (CountActive >= countMax)
            OnWin();
    }
}
