namespace Tozzle;

// Fitting the level's frame between the bars, and filling what it leaves free.
public sealed partial class GameScene
{
    /// <summary>The canvas units that the river crossing keeps free for its rowing button.</summary>
    private const float RowingRoom = 120;

    internal RectTransform TopRect = null!;
    internal RectTransform BotRect = null!;
    internal RectTransform CanvasRect = null!;

    /// <summary>The border pieces: unit squares under the level's parent, scaled to their size.</summary>
    internal SceneObject BL = null!,
        BR = null!,
        BT = null!,
        BB = null!;

    /// <summary>For a level that goes on above and below its frame.</summary>
    public void HideBorderGroup()
    {
        BT.SetActive(false);
        BB.SetActive(false);
    }

    /// <summary>
    /// Holds a level that has been built before its scene opens, at the scale that the stage will give it, so that
    /// its images are made at the size at which they will be seen.
    /// </summary>
    internal void Wait(BaseLevel level)
    {
        var scale =
            level.BG is { } background && !level.IsNotScaleLevel
                ? Room(background, level.LevelType).Scale
                : 1;
        var waiting = LevelParentTrans.AddChild(
            new SceneObject("Waiting") { LocalScale = new Vector2(scale) }
        );
        waiting.SetActive(false);
        level.Owner.SetParent(waiting);
    }

    private void Fit(SpriteRenderer background)
    {
        var view = Camera.Main.View.Size;
        var frame = background.Bounds.Size;
        var (scale, free, top, bottom) = Room(background, LevelType);
        var y = (view.Y / 2 - top - free / 2) / scale;
        LevelChildTrans.LocalPosition = new Vector2(background.Owner.Position.X, y);
        LevelChildTrans.LocalScale = Vector2.One;
        if (!LevelCurrent.IsNotScaleLevel)
            LevelParentTrans.LocalScale = new Vector2(scale);

        PlaceBorders(frame, y, new Vector2(view.X, view.Y - top - bottom) / LevelParentTrans.LocalScale);
        if (LevelCurrent.IsLevelMove)
            StartPanning(background);
    }

    /// <summary>What the player sees of the world between the bars, in world units.</summary>
    public Rect PlayArea()
    {
        var (view, (top, bottom)) = (Camera.Main.View, Bars());
        return new Rect(view.Min + new Vector2(0, bottom), view.Max - new Vector2(0, top));
    }

    /// <summary>The scale that fits the level's frame between the bars, the height left free, and the bars' heights.</summary>
    private (float Scale, float Free, float Top, float Bottom) Room(SpriteRenderer background, LevelType type)
    {
        var view = Camera.Main.View.Size;
        var frame = background.Bounds.Size;
        var extra = type == LevelType.AcrossTheRiver ? RowingRoom * view.Y / CanvasRect.Size.Y : 0;
        var (top, bottom) = Bars();
        var free = view.Y - top - bottom - extra;
        return (Math.Min(view.X / frame.X, free / frame.Y), free, top, bottom);
    }

    /// <summary>The heights of the top and bottom bars, in world units.</summary>
    private (float Top, float Bottom) Bars()
    {
        var perCanvasUnit = Camera.Main.View.Size.Y / CanvasRect.Size.Y;
        return (
            TopRect.Size.Y * perCanvasUnit,
            (BotRect.Size.Y + BotRect.AnchoredPosition.Y) * perCanvasUnit
        );
    }

    // A piece shows only where there is a gap to fill, or a moving camera would run into it.
    private void PlaceBorders(Vector2 frame, float y, Vector2 room)
    {
        const float hairline = 0.02f;
        var gap = room - frame;
        Place(BL, -Vector2.UnitX, gap.X);
        Place(BR, Vector2.UnitX, gap.X);
        Place(BT, Vector2.UnitY, gap.Y);
        Place(BB, -Vector2.UnitY, gap.Y);

        void Place(SceneObject piece, Vector2 side, float toFill)
        {
            piece.LocalPosition = new Vector2(0, y) + side * (frame + piece.LocalScale) / 2;
            piece.SetActive(toFill > hairline);
        }
    }
}
