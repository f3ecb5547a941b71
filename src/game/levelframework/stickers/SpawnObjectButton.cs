/*
 * Hands out the stickers in array order, one a click, flying each from the button to the place
 * where it stood before. Until Init supplies them the array is empty and a click does nothing. A
 * sticker can be picked up only after its flight, when it is enabled and moved under ParentObject.
 */
namespace Tozzle;

/// <summary>The button that hands out a level's stickers, one at a time.</summary>
public sealed class SpawnObjectButton : Component
{
    private const float FlightSeconds = 0.5f;

    internal Button SpawnButton = null!;

    private SceneObject ParentObject = null!;
    private ObjectTrigerSticker[] ObjectTrigerStickers = [];
    private int IndexObject;

    public void Init(ObjectTrigerSticker[] objectTrigerStickers, SceneObject parent) =>
        (ObjectTrigerStickers, ParentObject) = (objectTrigerStickers, parent);

    protected override void OnCreated() => SpawnButton.Clicked += HandOutNext;

    private void HandOutNext()
    {
        if (IndexObject >= ObjectTrigerStickers.Length)
            return;
        HandOut(ObjectTrigerStickers[IndexObject++]);
        SpawnButton.Interactable = false;
        // The button comes back as the flight ends, but stays off after the last sticker.
        if (IndexObject < ObjectTrigerStickers.Length)
            DelayedCall(FlightSeconds, () => SpawnButton.Interactable = true);
    }

    private void HandOut(ObjectTrigerSticker sticker)
    {
        var figure = sticker.Owner;
        // Must be read before the next line moves the figure to the button.
        var landing = figure.Position;
        (figure.Position, figure.LocalScale) = (SpawnButton.Owner.Position, Vector2.Zero);
        figure.SetActive(true);
        figure.MoveTo(landing, FlightSeconds);
        figure
            .ScaleTo(1, FlightSeconds)
            .OnComplete(() =>
            {
                sticker.Enabled = true;
                figure.SetParent(ParentObject, keepWorldPose: true);
            });
    }
}
