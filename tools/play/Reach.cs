/*
 * Finds a screen point where the pointer would act on an object, or words for what prevents it.
 * Hidden, greyed-out and blocked objects are turned away first, then nine spots within the bounds
 * are hit-tested until one will do. The answer holds for the current frame only, which is why
 * Player.Find asks again after each frame.
 */
using Dravik;

namespace Tozzle.Workbench;

/// <summary>Judges whether a player could see a thing and get the pointer to it.</summary>
internal static class Reach
{
    /// <summary>The middle of a thing first, then spots around it, for one that is partly covered.</summary>
    private static readonly Vector2[] Spots =
    [
        .. from x in new[] { 0, -0.3f, 0.3f } from y in new[] { 0, -0.3f, 0.3f } select new Vector2(x, y),
    ];

    public static (Vector2? Point, string Obstacle) Of(SceneObject thing, bool toPress)
    {
        if (!Sight.Shows(thing))
            return (null, $"'{thing.Name}' is hidden");
        if (toPress && WhyDeaf(thing) is { } reason)
            return (null, reason);

        var shapes = thing.FindAll<HitShape>().Where(shape => shape.IsRunning).ToList();
        // A thing with a renderer but no hit shape can be pressed without a hit. If its own shape
        // is not running, a hit is still required and none is possible.
        var mustHit =
            toPress
            && (shapes.Count > 0 || thing.Find<Renderer>() is null || thing.Find<HitShape>() is not null);
        var area =
            shapes.FirstOrDefault()?.Bounds
            ?? thing.FindAll<Renderer>().FirstOrDefault()?.Bounds
            ?? Rect.Around(thing.Position, default);

        string? obstacle = null;
        // For a 100 by 40 area centred on (200, 100), the second spot is (200, 88). The first
        // obstacle met, that of the middle, is the one reported.
        foreach (var point in Spots.Select(spot => area.Center + spot * area.Size))
        {
            var front = HitTest.At(point);
            if (!Camera.Main.View.Contains(point))
                obstacle ??= $"'{thing.Name}' is off the screen";
            else if (
                shapes.Contains(front!)
                || !mustHit && (front is not { IsUI: true } || IsUI(thing) && !toPress)
            )
                return (Camera.Main.WorldToScreen(point), "");
            else if (shapes.Count == 0 && mustHit || front is null)
                obstacle ??= $"'{thing.Name}' takes no presses";
            else
                obstacle ??= $"'{thing.Name}' is behind '{front.Owner}'";
        }
        return (null, obstacle!);
    }

    private static bool IsUI(SceneObject thing) => thing.FindAbove<Canvas>() is not null;

    private static string? WhyDeaf(SceneObject thing)
    {
        if (thing.Find<Button>() is { Interactable: false })
            return $"'{thing.Name}' is greyed out";
        // The gate stops only things outside a Canvas.
        var isBlocked =
            !IsUI(thing) && Engine.Current.Scenes.FindLive<CheckClick>().Any(gate => gate.DisableClick);
        return isBlocked ? $"'{thing.Name}' cannot be used while the level's input is off" : null;
    }
}
