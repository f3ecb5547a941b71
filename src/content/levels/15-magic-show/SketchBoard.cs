namespace Tozzle.Content;

/// <summary>
/// The magician's slate on the level's canvas, with the chalk hand that draws on it, and the three buttons
/// that offer the versions of each part.
/// </summary>
internal static class SketchBoard
{
    /// <summary>
    /// The slate hangs from the top of the level over the cabinet, and slides up from below it; it is drawn smaller
    /// than its picture, so that the magician stays in sight beside it.
    /// </summary>
    private const float BoardX = 290;

    private const float BoardScale = 0.66f;

    private const float ButtonWidth = 330;
    private const float ButtonHeight = 400;
    private const float ButtonGap = 18;
    private static readonly Color Slate = Color.Hex(0x2c4a44);

    /// <summary>
    /// The step images by the index the drawing group gives them, and the order they are laid in, back to front:
    /// the back of the hair goes behind the neck, and glasses and fringe over everything.
    /// </summary>
    private static readonly string[] StepParts =
    [
        "face-round",
        "eyes-glasses",
        "nose-button",
        "hair-fluffy",
        "hair-fluffy-back",
        "mouth-grin",
        "makeup-freckles",
    ];
    private static readonly int[] BackToFront = [4, -1, 0, 6, 2, 5, 1, 3];

    public static DrawGroup Build(SceneObject canvas, Illustration chalk)
    {
        var top = canvas.Widget("sketch").At(Anchor.Top, 0, -HudTemplate.BarHeight).Sized(0, 0);
        var slate = chalk.Sprite("slate");
        var origin = chalk["slate"].Bounds.Center;
        var board = top.Widget("drawGroup")
            .Pivoted(Anchor.Top)
            .At(BoardX, 0)
            .Sized(Size(slate).X, Size(slate).Y);
        board.WithImage(slate, ImageFit.Stretch);
        board.LocalScale = new Vector2(BoardScale);

        var images = new Image[StepParts.Length];
        Image body = null!;
        foreach (var index in BackToFront)
        {
            var part = index < 0 ? "sketch-body" : StepParts[index];
            var image = Place(board, chalk, origin, part, index < 0 ? "bodyImage" : $"step-{index}");
            if (index < 0)
                body = image;
            else
                images[index] = image;
        }
        body.Sprite = chalk.Sprite("sketch-body");

        // Within a widget of its own, the hand is placed from the middle of the slate like the pictures.
        var wrist = Offset(chalk["chalk-hand"].Position, origin);
        var hand = new SceneObject("hand") { LocalScale = new Vector2(Sprite.PixelsPerUnit) };
        board.Widget("wrist").Sized(0, 0).At(wrist.X, wrist.Y).AddChild(hand);
        var drawing = new Actor(new Jointed(chalk, "chalk-hand"))
            // At rest it is out of sight: a hand that waits on the slate looks like a sign to drag there.
            .Plays("idle", Motion.Loop(2).Scale("chalk-hand", 0))
            .Plays("draw", Scribble())
            .AddTo(hand);

        return board.Add(
            new DrawGroup
            {
                handAnimation = drawing,
                bodyImage = body,
                stepImages = [.. images],
            }
        );
    }

    /// <summary>The hidden row of three buttons, "option0" to "option2", along the bottom of the level.</summary>
    public static PartOptionButton[] Options(SceneObject canvas)
    {
        var group = canvas.Widget("optionsGroup").At(Anchor.Bottom, 0, HudTemplate.BarHeight + 24);
        group.Pivoted(Anchor.Bottom).Sized(3 * ButtonWidth + 2 * ButtonGap, ButtonHeight).FadingIn();
        return [.. Enumerable.Range(0, 3).Select(Button)];

        PartOptionButton Button(int index)
        {
            var tile = group.Plate($"option{index}", Slate).Sized(ButtonWidth, ButtonHeight);
            tile.At((index - 1) * (ButtonWidth + ButtonGap), 0);
            var picture = tile.Widget("picture").At(0, 50).Sized(ButtonWidth - 50, ButtonHeight - 140);
            var label = tile.Text("label", TextStyles.Button with { Size = 46 })
                .At(Anchor.Bottom, 0, 56)
                .Sized(ButtonWidth - 36, 86);
            return tile.Add(
                new PartOptionButton
                {
                    _button = tile.WithButton(),
                    _image = picture.WithImage(null),
                    _text = label.Get<Label>(),
                }
            );
        }
    }

    private static Image Place(
        SceneObject board,
        Illustration chalk,
        Vector2 origin,
        string part,
        string name
    )
    {
        var area = chalk[part].Bounds;
        var image = board
            .Widget(name)
            .Sized(area.Size.X * Sprite.PixelsPerUnit, area.Size.Y * Sprite.PixelsPerUnit);
        image.LocalPosition = Offset(area.Center, origin);
        return image.WithImage(null, ImageFit.Stretch);
    }

    /// <summary>Where a point of the drawing lies from the middle of the slate, in the canvas's units.</summary>
    private static Vector2 Offset(Vector2 point, Vector2 origin) => (point - origin) * Sprite.PixelsPerUnit;

    private static Vector2 Size(Sprite sprite) => sprite.Bounds.Size * Sprite.PixelsPerUnit;

    /// <summary>In at the ledge, up to the face, a few quick strokes, back down, and gone.</summary>
    private static Motion Scribble() =>
        Motion
            .Once(1)
            .Scale("chalk-hand", (0, 0), (0.12f, 1), (0.88f, 1), (1, 0))
            .MoveX("chalk-hand", (0, 0), (0.25f, -190), (0.4f, -150), (0.55f, -210), (0.7f, -160), (1, 0))
            .MoveY("chalk-hand", (0, 0), (0.25f, 260), (0.4f, 240), (0.55f, 280), (0.7f, 250), (1, 0))
            .Turn("chalk-hand", (0, 0), (0.4f, 8), (0.7f, -6), (1, 0));
}
