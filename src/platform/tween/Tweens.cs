namespace Tozzle.Platform;

/// <summary>The running tweens of a game, in the order they were made.</summary>
internal sealed class Tweens
{
    private readonly List<Tween> running = [];

    public void Add(Tween tween) => running.Add(tween);

    public void Advance()
    {
        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            if (running[i] is { IsStep: false, Owner.IsDestroyed: false } tween)
                tween.Advance();
        }
        Sweep();
    }

    /// <summary>Kills the tweens of destroyed objects, and forgets those that need no more driving.</summary>
    public void Sweep()
    {
        for (var i = 0; i < running.Count; i++)
        {
            if (running[i].Owner.IsDestroyed)
                running[i].Kill();
        }
        running.RemoveAll(static tween => tween.IsStep || !tween.IsRunning);
    }

    public void Kill(object targetOrId)
    {
        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            if (running[i].Target == targetOrId || targetOrId.Equals(running[i].Id))
                running[i].Kill();
        }
    }
}
