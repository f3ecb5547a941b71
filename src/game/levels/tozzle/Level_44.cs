/*
 * Says the opening line, then counts rows whose event succeeds until there are nineteen. Each end
 * callback tallies before it judges, so the nineteenth find wins in the same callback.
 */
namespace Tozzle;

/// <summary>The washing line: nineteen things to find, each playing its row's event, and the nineteenth wins.</summary>
public sealed class Level_44 : BaseLevel
{
    private const int MAX_COUNT = 19;
    private const int MouseRow = 17;

    internal SkeletonAnimation Mouse_Anim = null!;

    internal int Count;

    public override void InitLevel()
    {
        base.InitLevel();
        Say(KeyLocalize_StartLevel);
    }

    public override Action GetEndCallbackByID(int id) =>
        base.GetEndCallbackByID(id) + (() => Tally(id)) + Judge;

    private void Tally(int id)
    {
        if (RaiseDesignerEvent(id))
            Count++;
        // Separate from the count, so the mouse appears whether or not the event succeeded; its
        // second animation is queued behind the first.
        if (id == MouseRow)
        {
            Mouse_Anim.Show();
            Mouse_Anim.SetAnimation("begin", loop: false);
            Mouse_Anim.AddAnimation("action", loop: true);
        }
    }

    private void Judge()
    {
        if (Count > MAX_COUNT - 1)
            OnWin();
    }
}
