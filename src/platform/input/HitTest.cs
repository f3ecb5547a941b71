/*
 * Walks both scene trees depth first, parents before children, and keeps the best shape so far in
 * its own fields. Equal ranks go to the later visit, so persistent objects win ties against the
 * scene.
 */
namespace Tozzle.Platform;

/// <summary>Finds what a press at a point would land on: the front-most shape that takes presses.</summary>
public struct HitTest
{
    private Vector2 point;
    private HitShape? front;
    private long frontRank;

    public static HitShape? At(Vector2 world)
    {
        var test = new HitTest { point = world };
        test.Visit(Engine.Current.Scenes.Root, default);
        test.Visit(Engine.Current.Scenes.Persistent, default);
        return test.front;
    }

    private void Visit(SceneObject each, Depth parentDepth)
    {
        // Returning here skips the object's children as well.
        if (!each.IsLive || each.IgnoresPresses || each.Find<Mask>()?.Hides(point) == true)
            return;

        var depth = each.DepthUnder(parentDepth);
        for (var i = 0; i < each.Components.Count; i++)
        {
            // The costlier Contains runs last, only for shapes whose rank could still win.
            if (
                each.Components[i] is HitShape { IsRunning: true, TakesPresses: true } shape
                && (front is null || depth.Rank >= frontRank)
                && shape.Contains(point)
            )
                (front, frontRank) = (shape, depth.Rank);
        }
        for (var i = 0; i < each.Children.Count; i++)
            Visit(each.Children[i], depth);
    }
}
