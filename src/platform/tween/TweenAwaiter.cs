using System.Runtime.CompilerServices;

namespace Tozzle.Platform;

/// <summary>Lets a script await a tween: it goes on in the frame the tween completes, or is cancelled with it.</summary>
public readonly struct TweenAwaiter(Tween tween) : INotifyCompletion
{
    public bool IsCompleted => !tween.IsRunning;

    public void OnCompleted(Action continuation) => tween.OnComplete(continuation).OnKill(continuation);

    public void GetResult()
    {
        if (tween.IsKilled)
            throw new OperationCanceledException();
    }
}
