/*
 * Completes the target on pointer down if gestures are taken; CompleteTarget itself makes no such
 * check.
 */
namespace Tozzle;

/// <summary>Done by a press.</summary>
public class ItemTargetTypeTap : BaseItemTarget
{
    public override void CompleteTarget() => CallbackEnd?.Invoke();

    protected override void OnPointerDown()
    {
        if (GameplayController.TakesGestures)
            CompleteTarget();
    }
}
