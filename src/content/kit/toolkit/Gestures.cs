using Dravik;

namespace Tozzle.Content;

/// <summary>The toolkit's gestures that leave a thing in the scene. Each runs its actions in order.</summary>
internal static class Gestures
{
    /// <summary>Acts once; after that, presses pass through the thing.</summary>
    public static OnMouseEnterHandler OnTap(this SceneObject thing, params Action[] actions) =>
        thing.OnEveryTap([() => thing.Box().IsEnabled = false, .. actions]);

    /// <summary>Acts at the press, because a slow click would miss the release event.</summary>
    public static OnMouseEnterHandler OnEveryTap(this SceneObject thing, params Action[] actions) =>
        thing.Pressable(new OnMouseEnterHandler { OnDownEvent = actions.InTurn() });

    public static DragNgangCheck OnSwipeSideways(
        this SceneObject thing,
        Action? left = null,
        Action? right = null
    ) => thing.Pressable(new DragNgangCheck { _swipeLeft = left, _swipeRight = right });

    /// <summary>Turns about its pivot under the finger, and acts when it is let go.</summary>
    public static RotateHandler360 Turns(this SceneObject thing, params Action[] actions) =>
        thing.Pressable(new RotateHandler360 { _onRelease = actions.InTurn() });

    /// <summary>Slides with the finger, at most this far either way from where it is drawn.</summary>
    public static DraggerHorizontal Slides(this SceneObject thing, float left, float right) =>
        thing.Pressable(
            new DraggerHorizontal
            {
                speed = LevelScene.UsualFrame.X / thing.Parent!.WorldScale.X,
                _minMaxX = new Vector2(thing.LocalPosition.X - left, thing.LocalPosition.X + right),
            }
        );

    /// <summary>Shows the next of its pictures at each tap. A thing that is already draggable takes slow taps too.</summary>
    public static ChangeSpriteRoutine Cycles(this SceneObject thing, params Sprite[] pictures)
    {
        var cycler = thing.Add(new ChangeSpriteRoutine { _sprs = pictures });
        cycler.SetSprite(0);
        if (thing.Find<Carried>() is { } carried)
            carried.Tapped += cycler.NextSprite;
        else
            thing.Pressable(new OnMouseEnterHandler { OnMouseUpEvent = cycler.NextSprite });
        return cycler;
    }

    /// <summary>Several calls as one designer event.</summary>
    public static Action? InTurn(this Action[] actions) => (Action?)Delegate.Combine(actions);

    private static T Pressable<T>(this SceneObject thing, T handler)
        where T : Component => thing.Box().Owner.Add(handler);
}
