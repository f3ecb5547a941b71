using Dravik;

namespace Tozzle.Content;

/// <summary>One place that a dragged thing acts on. It turns into its handler for a script that counts them.</summary>
internal sealed class Drop(SceneObject thing, Collider zone, Action? action)
{
    private readonly ColliderEnterHandlerByBox sensor = thing.Add(
        new ColliderEnterHandlerByBox { _isDetectedLayer = true, TargetCollider = zone }
    );
    private readonly DragCorrectHandler handler = thing.Add(
        new DragCorrectHandler { _dragCorrectEvent = action }
    );
    private Action<Carried> settle = static carried => carried.Hide();
    private Func<bool>? condition;
    private bool repeats;

    public bool IsDone => handler.Check();

    /// <summary>Whether letting go now would count.</summary>
    public bool IsWithinReach =>
        sensor.CollisionBox is { IsRunning: true } box
        && box == sensor.TargetCollider
        && (repeats || !IsDone)
        && condition?.Invoke() != false;

    public static implicit operator DragCorrectHandler(Drop drop) => drop.handler;

    /// <summary>The thing is not used up: it goes back to its place, ready for another receiver.</summary>
    public Drop Returns() => Settling(static carried => carried.ReturnAtOnce());

    /// <summary>The thing stays where it was dropped, out of reach, for the script to move or hide.</summary>
    public Drop Stays() => Settling(static carried => carried.Owner.Box().IsEnabled = false);

    /// <summary>The thing goes back, and acts again each time.</summary>
    public Drop Repeats()
    {
        repeats = true;
        return Returns();
    }

    /// <summary>Unless the condition holds, the drop is a miss.</summary>
    public Drop When(Func<bool> holds)
    {
        condition = holds;
        return this;
    }

    public Drop After(params Drop[] others) =>
        When(() => Array.TrueForAll(others, static other => other.IsDone));

    /// <summary>Where zones overlap, the one whose middle is nearest the finger takes the drop.</summary>
    public float DistanceFrom(Vector2 point) => Vector2.Distance(sensor.CollisionBox!.Bounds.Center, point);

    /// <summary>The thing settles first, so that the actions have the last word on it.</summary>
    public void Land(Carried carried)
    {
        settle(carried);
        sensor.TargetCollider?.Owner.Find<UseLimit>()?.Spend();
        handler.DragCorrect1 = true;
        handler.OnEndDrag();
    }

    private Drop Settling(Action<Carried> how)
    {
        settle = how;
        return this;
    }
}
