namespace Tozzle.Platform;

// The three ways in which a component waits: routines, delayed calls and scripts. Each ends with its object.
public abstract partial class Component
{
    /// <summary>Runs the steps up to their first wait at once. On an object that is not live, nothing runs.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) =>
        Engine.Current.Routines.Start(new Routine(this, steps, Clock));

    public void StopAllRoutines() => Engine.Current.Routines.StopAll(this);

    /// <summary>Calls the action after some game time, or some real time with <see cref="Tween.Unscaled"/>.</summary>
    public Tween DelayedCall(float seconds, Action action) => Tween.Pause(Owner, seconds).OnComplete(action);

    /// <summary>To be awaited. The wait ends in a cancellation if the component is destroyed first.</summary>
    public Tween Delay(int milliseconds) => Tween.Pause(Owner, milliseconds / 1000f);

    /// <summary>Starts an asynchronous script. A cancellation ends it quietly; an error surfaces in the frame.</summary>
    public static void Run(Func<Task> script, Action? onCancelled = null)
    {
        using var scope = Engine.Current.Enter();
        Watch();

        async void Watch()
        {
            try
            {
                await script();
            }
            catch (OperationCanceledException)
            {
                onCancelled?.Invoke();
            }
        }
    }
}
