namespace Tozzle.Content;

/// <summary>Watches the rules from outside, and reacts once when a condition comes true.</summary>
internal sealed class Cue(Func<bool> condition, Action reaction) : Component
{
    protected override void OnLateUpdate()
    {
        if (!condition())
            return;
        IsEnabled = false;
        reaction();
    }
}
