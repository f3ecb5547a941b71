namespace Tozzle.Platform;

// The first half of a double click may open or close a popup. The second half was meant for the same
// button, so it must not land on whatever has taken its place.
public sealed partial class Pointer
{
    private const float DoubleClickSeconds = 0.3f;
    private const float DoubleClickReach = 10;

    private (Vector2 Screen, double Time) lastRelease;

    private bool IsStraySecondClick(Vector2 screen)
    {
        if (
            Pressed?.Owner.Find<Pressable>() is not { Owner: var button }
            || engine.Clock.UnscaledTime - lastRelease.Time > DoubleClickSeconds
            || Vector2.Distance(screen, lastRelease.Screen) > DoubleClickReach
        )
            return false;

        using var scope = engine.Enter();
        var target = HitTest.At(engine.Scenes.Camera.ScreenToWorld(screen))?.Owner;
        return target != button && (IsOverScene(button) || IsOverScene(target));
    }

    private static bool IsOverScene(SceneObject? thing) => thing?.Depth.Layer >= SortingLayer.Popup;
}
