namespace Tozzle.Content;

/// <summary>The score of a duel, along the top of the level.</summary>
internal static class HealthBars
{
    private const float Top = -HudTemplate.BarHeight - 84;

    /// <summary>Someone's portrait in a corner, with a bar that drains towards it.</summary>
    public static Slider HealthBar(this SceneObject canvas, Person person, Color color, Side side)
    {
        var corner = canvas.Widget("health").At(Anchor.Top, 0, Top);
        corner.LocalScale = new Vector2(side == Side.Left ? 1 : -1, 1);
        var track = corner.Pill("track", Palette.Slate).Sized(380, 74).At(-222, 0);
        var fill = track.Pill("fill", color).Stretched().Get<Image>();
        var badge = corner.Plate("badge", Palette.Paper).Sized(132, 132).At(-456, 0);
        badge.Picture("portrait").Stretched(4).Get<Image>().Sprite = PortraitOf(person);
        return track.Add(new Slider { Fill = fill, Interactable = false });
    }

    /// <summary>The clash between two health bars.</summary>
    public static void Versus(this SceneObject canvas) =>
        canvas.Art("versus", Marks.Get("bang")).At(Anchor.Top, 0, Top).Pulsing();

    /// <summary>A row of hearts, each of which leaves a broken one behind when it is hidden.</summary>
    public static SceneObject[] Hearts(this SceneObject canvas, int count)
    {
        const float pitch = 112;
        var row = canvas.Plate("hearts", Palette.Paper).Sized(count * pitch + 40, 124).At(Anchor.Top, 0, Top);
        return [.. Enumerable.Range(0, count).Select(index => Heart((index - (count - 1) / 2f) * pitch))];

        SceneObject Heart(float x)
        {
            row.Art("broken", Marks.Get("broken-heart"), 0.7f).At(x, 0).Opacity = 0.4f;
            return row.Art("heart", Marks.Get("heart"), 1.05f).At(x, 0).Pulsing(1.06f);
        }
    }

    private static Sprite PortraitOf(Person person) =>
        Snapshot.Of(
            "portrait",
            new Vector2(200),
            () =>
            {
                var sitter = new Actor(person).AddTo(new SceneObject("sitter"));
                var head = sitter.SlotBounds("skull")!.Value;
                return (sitter.Owner, Rect.Around(head.Center, new Vector2(head.Size.X * 1.1f)));
            }
        );
}
