namespace Dravik;

/// <summary>Calls that come round again and again.</summary>
internal static class Repetition
{
    /// <summary>Calls the action at once and then at every interval, until the object is destroyed.</summary>
    public static Tween Every(this SceneObject owner, float seconds, Action action) =>
        Tween.Sequence(owner).Then(action).ThenWait(seconds).Loops(Tween.Forever);
}
