using SkiaSharp;

namespace Tozzle.Platform;

// The scene that waits at its gate has its images painted on other threads while it waits, so that the frame
// that opens the gate has none left to paint.
public sealed partial class Painter
{
    /// <summary>How long a frame may spend handing painted pages to the graphics card.</summary>
    private static readonly TimeSpan UploadingTime = TimeSpan.FromMilliseconds(15);

    private RasterCache? ahead;
    private SceneObject? hidden;
    private (SceneObject? Scene, float Height) aheadFor;

    private void PrepareComing(SKRect area)
    {
        var ready = ahead?.Settle(UploadingTime) == true ? ahead : null;
        if (!engine.Scenes.IsCovered)
            hidden = null;
        else
        {
            if (hidden != engine.Scenes.Root)
                Hide(engine.Scenes.Root);
            if (ready is not null)
            {
                Replace(ready, aheadFor);
                (ahead, preparedRevision) = (null, -1);
            }
        }
        if (!PreparesAhead || engine.Scenes.Coming is not { } coming || aheadFor == (coming, viewport.Height))
            return;
        PrepareAhead(coming, area);
    }

    /// <summary>
    /// Under a cover, the loaded scene is not drawn, and its images would only take memory beside the coming scene's:
    /// they go at once. Should the cover lift on the same scene, its images are made again.
    /// </summary>
    private void Hide(SceneObject scene)
    {
        hidden = scene;
        Replace(new RasterCache(gpu), default);
    }

    // Apart, so that a frame with no scene coming makes no closure.
    private void PrepareAhead(SceneObject coming, SKRect area)
    {
        ahead?.Dispose();
        (ahead, aheadFor) = (new RasterCache(gpu), (coming, viewport.Height));
        var (current, aim) = (rasters, worldToPixels);
        rasters = ahead;
        isPreparing = true;
        engine.Scenes.AsComing(() =>
        {
            var view = engine.Scenes.Camera.View;
            Aim(canvas, area, view.Center, area.Height / view.Height);
            Prepare(coming, isNew: true);
        });
        isPreparing = false;
        (rasters, worldToPixels) = (current, aim);
        ahead.DeliverInBackground();
    }

    /// <summary>The images made ahead, if they were made for this scene at this size.</summary>
    private RasterCache? TakeAhead((SceneObject? Scene, float Height) scene)
    {
        var taken = aheadFor == scene ? ahead : null;
        if (taken is null)
            ahead?.Dispose();
        (ahead, aheadFor) = (null, default);
        taken?.Settle(TimeSpan.MaxValue);
        return taken;
    }
}
