using SkiaSharp;

namespace Tozzle.Platform;

/// <summary>Draws a game onto a canvas: the window's, or a picture's.</summary>
public sealed partial class Painter : IDisposable
{
    private readonly Engine engine;
    private readonly GRContext? gpu;

    /// <summary>The images of the scene shown.</summary>
    private RasterCache sceneRasters;

    /// <summary>The images of what outlives each scene, which a new scene has no need to paint again.</summary>
    private readonly RasterCache lastingRasters;

    /// <summary>Where what is drawn or prepared now finds its images: one of the above, or the coming scene's.</summary>
    private RasterCache rasters;
    private readonly DrawList drawList = new();
    private SKCanvas canvas = null!;
    private Rect viewport;
    private Matrix3x2 worldToPixels;
    private (SceneObject? Scene, float Height) cachedFor;
    private (SceneObject? Scene, float Height) sceneRastersFor;
    private int preparedRevision = -1;
    private bool isPreparing;

    /// <param name="engine">The game to draw.</param>
    /// <param name="gpu">Where the images are kept, when the canvas is on OpenGL.</param>
    public Painter(Engine engine, GRContext? gpu = null)
    {
        this.engine = engine;
        this.gpu = gpu;
        rasters = sceneRasters = new RasterCache(gpu);
        lastingRasters = new RasterCache(gpu);
    }

    /// <summary>Whether hidden things are rasterised as soon as they join the scene. A still picture needs none.</summary>
    public bool PreparesAhead { get; init; } = true;

    /// <summary>Draws the current frame into a 9:16 area of the canvas, given in pixels.</summary>
    public void Paint(SKCanvas target, SKRect area)
    {
        using var scope = engine.Enter();
        var view = engine.Scenes.Camera.View;
        Aim(target, area, view.Center, area.Height / view.Height);
        PrepareComing(area);
        RefreshImages();
        Rehearse();
        drawList.Fill(engine.Scenes.Root != hidden ? engine.Scenes.Root : null, engine.Scenes.Persistent);
        DrawAll(area);
        foreach (var lacking in (ReadOnlySpan<RasterCache>)[sceneRasters, lastingRasters])
        {
            if (lacking.HasOrders)
                lacking.DeliverLacking();
        }
    }

    public void Dispose()
    {
        sceneRasters.Dispose();
        lastingRasters.Dispose();
        ahead?.Dispose();
        ForgetTints();
        paint.Dispose();
        batch.Dispose();
    }

    private void Aim(SKCanvas target, SKRect area, Vector2 center, float zoom)
    {
        canvas = target;
        viewport = new Rect(new Vector2(area.Left, area.Top), new Vector2(area.Right, area.Bottom));
        worldToPixels =
            Matrix3x2.CreateTranslation(-center)
            * Matrix3x2.CreateScale(zoom, -zoom)
            * Matrix3x2.CreateTranslation(viewport.Center);
    }

    private void RefreshImages()
    {
        if (cachedFor != (engine.Scenes.Root, viewport.Height))
        {
            cachedFor = (engine.Scenes.Root, viewport.Height);
            preparedRevision = -1;
            ForgetTints();
        }
        if (sceneRastersFor != cachedFor && !engine.Scenes.IsCovered)
        {
            Replace(TakeAhead(cachedFor) ?? new RasterCache(gpu), cachedFor);
            preparedRevision = -1;
        }
        if (!PreparesAhead || preparedRevision == engine.Scenes.Revision)
            return;

        isPreparing = true;
        rasters = lastingRasters;
        // Whenever the scene's images are made afresh, those that no longer last go.
        if (preparedRevision < 0)
            lastingRasters.Renew(() => Prepare(engine.Scenes.Persistent, isNew: true));
        else
            Prepare(engine.Scenes.Persistent, isNew: false);
        rasters = sceneRasters;
        if (engine.Scenes.Root != hidden)
            Prepare(engine.Scenes.Root, isNew: false);
        isPreparing = false;
        preparedRevision = engine.Scenes.Revision;
        lastingRasters.Deliver();
        sceneRasters.Deliver();
    }

    private void Replace(RasterCache images, (SceneObject? Scene, float Height) scene)
    {
        sceneRasters.Dispose();
        (rasters, sceneRasters, sceneRastersFor) = (images, images, scene);
    }

    private void Prepare(SceneObject each, bool isNew)
    {
        isNew |= each.JoinedAtRevision > preparedRevision;
        for (var i = 0; isNew && i < each.Components.Count; i++)
            (each.Components[i] as Renderer)?.Prepare(this, each.WorldMatrix);
        for (var i = 0; i < each.Children.Count; i++)
            Prepare(each.Children[i], isNew);
    }

    private void DrawAll(SKRect area)
    {
        Mask? clippedBy = null;
        var saved = canvas.Save();
        canvas.ClipRect(area);
        canvas.Save();
        foreach (var (renderer, opacity, mask, lasts, _, _) in drawList.Items)
        {
            rasters = lasts ? lastingRasters : sceneRasters;
            if (mask != clippedBy)
                ClipTo(clippedBy = mask);
            renderer.Draw(
                this,
                renderer.Owner.WorldMatrix,
                renderer.Color.WithAlpha(renderer.Alpha * opacity)
            );
        }
        batch.Flush(canvas);
        canvas.RestoreToCount(saved);
        rasters = sceneRasters;
    }

    private void ClipTo(Mask? mask)
    {
        batch.Flush(canvas);
        canvas.Restore();
        canvas.Save();
        for (; mask is not null; mask = mask.Outer)
        {
            SetMatrix(mask.Owner.WorldMatrix * worldToPixels);
            mask.Clip(canvas);
        }
    }

    private void SetMatrix(in Matrix3x2 m) =>
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
}
