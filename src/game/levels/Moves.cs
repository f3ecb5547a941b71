namespace Tozzle;

/// <summary>The scripted moves that many levels share. Each is a tween: await it, or give it a completion.</summary>
public static class Moves
{
    private const float JumpSeconds = 0.5f;
    private const float JumpInterval = 0.1f;

    /// <summary>Fades a cover in, holds it, swaps the rooms behind it, and fades it out.</summary>
    /// <param name="onCovered">Runs before the hold: the time to show a caption.</param>
    public static Tween FadeThrough(
        this Renderer cover,
        float seconds,
        Action swap,
        float hold = 0,
        Action? onCovered = null
    )
    {
        cover.Alpha = 0;
        cover.Show();
        return Tween
            .Sequence(cover.Owner)
            .Then(cover.FadeTo(1, seconds))
            .Then(() => onCovered?.Invoke())
            .ThenWait(hold)
            .Then(swap)
            .Then(cover.FadeTo(0, seconds));
    }

    /// <summary>Shows things one after another at a spawn point, from which each jumps to its own place.</summary>
    /// <param name="pause">How long the move goes on once the last thing has had its turn.</param>
    /// <param name="onEach">Runs as each thing sets off: the time to count it.</param>
    public static Tween JumpBurst(
        this SceneObject spawn,
        IEnumerable<SceneObject> things,
        float pause,
        Action<SceneObject>? onEach = null
    )
    {
        var burst = Tween.Sequence(spawn);
        foreach (var thing in things)
            burst
                .Then(() =>
                {
                    onEach?.Invoke(thing);
                    spawn.JumpOut(thing);
                })
                .ThenWait(JumpInterval);
        return burst.ThenWait(pause);
    }

    /// <summary>
    /// Shows a thing at the spawn point, from which it jumps to where it was. Where it lands is its home from
    /// then on: a banknote dragged there and dropped on nothing goes back to it.
    /// </summary>
    public static Tween JumpOut(this SceneObject spawn, SceneObject thing)
    {
        var home = thing.Position;
        thing.Position = spawn.Position;
        thing.Show();
        return thing
            .JumpTo(home, power: 1, jumps: 1, JumpSeconds)
            .OnComplete(() => thing.Find<ObjectTrigger>()?.SetStartPosition());
    }

    /// <summary>Walks sideways and back again, taking the same time each way.</summary>
    public static Tween WalkOutAndBack(
        this SceneObject walker,
        float offset,
        float seconds,
        Action? onTurn = null
    ) =>
        Tween
            .Sequence(walker)
            .Then(walker.MoveXTo(offset, seconds).Relative().Eased(Ease.Linear))
            .Then(() => onTurn?.Invoke())
            .Then(walker.MoveXTo(-offset, seconds).Relative().Eased(Ease.Linear));
}
