/*
 * Plays one short effect, a text, an icon with a number or an icon flying to a place, then
 * deactivates its owner for reuse. Begin must come first: it wakes the object, places the root and
 * clears the last use. One of the FlyUp methods or FlyTo then turns on the faces it needs and runs
 * a sequence that ends in Finish. The root may follow another object each frame while the sequence
 * moves the child, so the two motions add up.
 */
namespace Tozzle;

/// <summary>One pooled piece of floating feedback. Its root stays put while its child moves.</summary>
public sealed class MoneyEffect : Component
{
    private const float ScreenMargin = 50;

    private SceneObject? objectFollow;
    /// <summary>
    /// The gap to the target at Begin. An effect begun at (100, 50) on a target at (100, 0) keeps
    /// (0, 50), and stands at (130, 50) when the target reaches (130, 0).
    /// </summary>
    private Vector2 offsetFollow;

    internal TypeMoveEffect typeMoveEffect;
    internal CanvasGroup canvasGroup = null!;
    internal Image iconItem = null!;
    internal Label addValueTxt = null!;
    internal Label textContent = null!;
    internal SceneObject childObj = null!;

    public enum TypeMoveEffect
    {
        MoveToCome,
        FlyUp,
    }

    /// <summary>For a unit direction, the point <paramref name="distance"/> along it.</summary>
    public static Vector2 GetPointDistanceFromObject(float distance, Vector2 direction, Vector2 fromPoint) =>
        fromPoint
        + direction
        + (direction == default ? default : (distance - 1) * Vector2.Normalize(direction));

    /// <summary>Starts a new use, with nothing left of the last.</summary>
    internal void Begin(Vector2 position, SceneObject? follow)
    {
        Owner.SetActive(true);
        Owner.Position = position;
        (objectFollow, offsetFollow) = (follow, position - (follow?.Position ?? default));
        // A tween left from the last use would go on changing the values reset below.
        childObj.KillTweens();
        (childObj.LocalPosition, childObj.LocalScale, canvasGroup.Alpha) = (Vector2.Zero, Vector2.One, 1);
        Graphic[] faces = [iconItem, addValueTxt, textContent];
        foreach (var face in faces)
            face.Owner.SetActive(false);
    }

    internal void FlyUpText(string text, Color color, bool isPlayerStyle)
    {
        Write(textContent, text, color);
        // Comes after Write, as the room left depends on the width of the new text.
        KeepTextOnScreen();
        if (isPlayerStyle)
            Hop(seconds: 0.45f);
        else
            Pop(0.2f)
                .Then(Rise(180, 1.5f))
                .With(canvasGroup.FadeTo(0, 1.2f).Eased(Ease.InCubic))
                .OnComplete(Finish);
    }

    internal void FlyUpIcon(Sprite? icon, int value, Color color, bool isPlayerStyle)
    {
        ShowIcon(icon);
        // A negative number brings its own sign, so 5 shows as +5, 0 as +0 and -5 as -5.
        Write(addValueTxt, value < 0 ? $"{value}" : $"+{value}", color);
        if (isPlayerStyle)
        {
            Hop(seconds: 1);
            return;
        }
        Pop(0.3f)
            .Then(() => Log.Info($"childObj scale after: {childObj.LocalScale}"))
            .Then(Rise(250, 3))
            .With(canvasGroup.FadeTo(0, 3).Eased(Ease.InCubic))
            .OnComplete(Finish);
        // Runs as soon as the sequence is built, so it logs before the line above, which waits for
        // the pop to end.
        Log.Info($"childObj scale before: {childObj.LocalScale}");
    }

    internal void FlyTo(Sprite? icon, Vector2 destination, Action? onArrival)
    {
        ShowIcon(icon);
        // Taken as a place on the screen, which holds when the camera moves or the scene changes.
        var onScreen = Owner.ToLocal(destination);
        // Finish is first in the combined delegate, so the owner is already inactive when
        // onArrival runs. A null onArrival adds nothing.
        Pop(0.3f)
            .Then(childObj.LocalMoveTo(onScreen, 0.5f).Eased(Ease.InBack))
            .OnComplete((Action)Finish + onArrival);
    }

    protected override void OnUpdate()
    {
        // Once its target is destroyed, the effect stays where it was and plays on.
        if (objectFollow is { IsDestroyed: false })
            Owner.Position = objectFollow.Position + offsetFollow;
    }

    private static void Write(Label label, string text, Color color)
    {
        label.Owner.SetActive(true);
        (label.Text, label.Color) = (text, color);
    }

    private void ShowIcon(Sprite? icon)
    {
        iconItem.Sprite = icon;
        iconItem.Owner.SetActive(icon is not null);
    }

    private void KeepTextOnScreen()
    {
        // How far from the centre the text may sit with the margin kept. A screen 1080 wide and a
        // text 380 wide give 350 - 50 = 300; a text too wide gives 0 and is centred.
        var reach = Math.Max((Device.ScreenSize.X - textContent.Layout.Size.X) / 2 - ScreenMargin, 0);
        var x = Owner.LocalPosition.X;
        // Shifts the text alone. With a reach of 300 and the root at 400, it is placed at -100.
        textContent.Owner.At(Math.Clamp(x, -reach, reach) - x, 0);
    }

    private Sequence Pop(float seconds)
    {
        // Set now rather than by the tween, so the child is not seen at full size first.
        childObj.LocalScale = Vector2.Zero;
        return Steps().Then(childObj.ScaleTo(1, seconds).Eased(Ease.OutBack));
    }

    /// <summary>
    /// Keeps the full scale from Begin and fades only after the rise. With 0.45 seconds of rise it
    /// lasts 0.1 + 0.45 + 0.1 = 0.65.
    /// </summary>
    private void Hop(float seconds) =>
        Steps().ThenWait(0.1f).Then(Rise(65, seconds)).Then(canvasGroup.FadeTo(0, 0.1f)).OnComplete(Finish);

    private Sequence Steps() => (Sequence)Tween.Sequence(childObj).Unscaled();

    /// <summary>
    /// From zero along the unit Y, a height of 65 gives 1 + 64 = 65.
    /// </summary>
    private Tween Rise(float height, float seconds) =>
        childObj.LocalMoveTo(GetPointDistanceFromObject(height, Vector2.UnitY, Vector2.Zero), seconds);

    private void Finish() => Owner.SetActive(false);
}
