namespace Dravik;

/// <summary>A girl as she crosses the river, hidden until she plays: input is off from her start to her end.</summary>
public abstract class Level36GirlBase : Component
{
    /// <summary>What the template does once she is over: she joins the others on the far bank.</summary>
    internal Action? _arrived;

    protected static Level36Controller Level => Level36Controller.Instance!;

    public virtual void Play()
    {
        Owner.SetActive(true);
        Level.DisablePlayActivities(true);
    }

    public virtual void End()
    {
        Owner.SetActive(false);
        Level.DisablePlayActivities(false);
        _arrived?.Invoke();
    }

    /// <summary>Walks, flies or slides to a place in her parent's space, starting half a second later.</summary>
    protected void Glide(Vector2 to, float seconds) =>
        Owner.LocalMoveTo(to, seconds).Eased(Ease.Linear).After(0.5f).OnComplete(End);
}
