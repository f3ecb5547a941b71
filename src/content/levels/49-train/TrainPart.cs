using Dravik;

namespace Tozzle.Content;

/// <summary>A spare part on its turntable: taps change it, and the right shape fits its shadow on the train.</summary>
internal sealed class TrainPart
{
    /// <summary>How far beyond the side of its shadow a part may be dropped.</summary>
    private const float Leeway = 0.4f;

    private readonly SceneObject thing;
    private readonly SceneObject place;
    private readonly SpriteRenderer shadow;
    private readonly Sprite wanted;

    /// <param name="scene">Has the markers "part-0" and "place-0" for the number 0.</param>
    /// <param name="number">Its place in the train.</param>
    /// <param name="right">The picture that fits.</param>
    /// <param name="pictures">All that it can be, in the order of the taps.</param>
    public TrainPart(LevelScene scene, int number, string right, string[] pictures)
    {
        (thing, place) = (scene[$"part-{number}"], scene[$"place-{number}"]);
        wanted = scene.Drawing.Part(right);
        shadow = CastShadow();

        // Placing it then brings it level with the train.
        thing.Add<SpriteRenderer>().SortingOrder = Level49DragFreelyReachDes.Lowering;
        thing.Add(new BoxCollider { Size = new Vector2(3, 3.6f), Offset = new Vector2(0, -0.5f) });
        Piece = thing.Add(new Level49DragFreelyReachDes { _correctIndex = Array.IndexOf(pictures, right) });
        thing.DragTo(place)._targetDistanceThreshold = shadow.LocalBounds.Size.X / 2 + Leeway;
        thing.Cycles([.. pictures.Select(id => scene.Drawing.Part(id))]);
        Piece._onStartDragCorrect += Board;

        var carried = Carried.Of(thing);
        // The rules do not count a flick, so it must not stay as though they did.
        carried.StaysIf = () => Piece.Check() && CheckClick.Instance is { IsDrag: true };
        carried.Tapped += Bounce;
        carried.Released += () =>
        {
            if (
                !Piece.IsCorrect
                && Vector2.Distance(thing.Position, place.Position) <= Piece._targetDistanceThreshold
            )
                Misfitted?.Invoke();
        };
    }

    /// <summary>It was dropped on its place as the wrong thing.</summary>
    public event Action? Misfitted;

    public Level49DragFreelyReachDes Piece { get; }

    public bool IsAboard => !shadow.Owner.IsActive;

    /// <summary>Out of sight and of reach, but alive: a hint may call on it at any time.</summary>
    public void Withhold() => (thing.Opacity, place.Opacity, thing.Box().IsEnabled) = (0, 0, false);

    public void Offer()
    {
        if (IsAboard)
            return;
        (thing.Opacity, thing.Box().IsEnabled) = (1, true);
        place.FadeTo(1, 0.3f);
        Bounce();
    }

    /// <summary>Shows it in its place, for a picture of the level.</summary>
    public void PoseAboard()
    {
        thing.Hide();
        shadow.Hide();
        place.Add(new SpriteRenderer { Sprite = wanted });
    }

    /// <summary>The picture takes the size of its place, not the object, so that all the outlines are alike.</summary>
    private SpriteRenderer CastShadow()
    {
        var size = place.LocalScale.X;
        var unscaled = place.AddChild("unscaled");
        unscaled.LocalScale = new Vector2(1 / size);
        var shape = unscaled.AddChild("shadow").Pulsing(1.04f, 0.7f);
        var renderer = shape.Add(
            new SpriteRenderer { Sprite = wanted.Scaled(size), Color = Color.Black.WithAlpha(0.9f) }
        );
        shape.Add(new Highlight { Outline = 1, Color = Color.White });
        return renderer;
    }

    private void Board()
    {
        shadow.Hide();
        thing.Opacity = place.Opacity = 1;
        thing.SetParent(place, keepWorldPose: true);
        thing.ScaleTo(1, 0.3f).Eased(Ease.OutBack);
    }

    private void Bounce()
    {
        thing.LocalScale = new Vector2(0.7f);
        thing.ScaleTo(1, 0.2f).Eased(Ease.OutBack);
    }
}
