/*
 * Builds the canvas for floating feedback and the controller that goes with it. Build hands over
 * Item as a function, so each call to it makes a separate MoneyEffect with its own canvas group,
 * icon and two labels, and it names the layer as their parent.
 */
namespace Tozzle.Content;

/// <summary>The layer of floating texts and icons, above everything else.</summary>
internal static class FloatingFeedback
{
    private const int AboveAll = 10_000;

    private static readonly TextStyle Style = TextStyles.Button with { Size = 56 };

    public static MoneyEffectController Build()
    {
        var layer = Canvas.Create(nameof(FloatingFeedback), SortingLayer.Overlay, AboveAll);
        return layer.Add(new MoneyEffectController { moneyEffectPrefab = Item, parentPool = layer });
    }

    private static MoneyEffect Item()
    {
        var root = new SceneObject(nameof(MoneyEffect));
        var child = root.Widget("childObj");
        // The icon has no sprite at this point, and the wider text gets a plate behind it that
        // follows its size.
        return root.Add(
            new MoneyEffect
            {
                canvasGroup = root.Add<CanvasGroup>(),
                childObj = child,
                iconItem = child.Widget("iconItem").Sized(100, 100).WithImage(null),
                addValueTxt = child
                    .Widget("addValueTxt")
                    .At(210, 0)
                    .Sized(300, 90)
                    .WithLabel(Style with { Align = TextAlign.Left }),
                textContent = TextBacking.Behind(
                    child.Widget("textContent").Sized(940, 150).WithLabel(Style)
                ),
            }
        );
    }
}
