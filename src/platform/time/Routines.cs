/*
 * Keeps routines and moves them on. Start takes a routine's first step at once, Resume steps those
 * due in the given phase, and StopAll only marks them, leaving the removal to the end of Resume.
 */
namespace Tozzle.Platform;

/// <summary>The running routines of a game, in the order they were started.</summary>
internal sealed class Routines
{
    private readonly List<Routine> running = [];

    public Routine Start(Routine routine)
    {
        if (!routine.Owner.Owner.IsLive)
        {
            routine.Stop();
            return routine;
        }
        running.Add(routine);
        routine.Step();
        return routine;
    }

    public void Resume(FramePhase phase)
    {
        // Steps may start routines, which join the end of the list; the count taken here leaves
        // them for a later call.
        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            if (running[i].IsDue(phase))
                running[i].Step();
        }
        running.RemoveAll(static routine => !routine.IsRunning);
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in running)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }
}
