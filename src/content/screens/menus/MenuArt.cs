namespace Tozzle.Content;

/// <summary>The drawings of the menus, and the pieces that several popups share.</summary>
internal static class MenuArt
{
    public static Sprite Get(string id, Color? color = null) =>
        Illustration
            .Load("screens/menus/art.svg")
            .Part(id, color is { } it ? new ColorMap((Palette.Blue, it)) : null);

    public static SceneObject Art(this SceneObject parent, string id, float scale = 1) =>
        parent.Art(id, Get(id), scale);

    /// <summary>Golden beams that turn behind something.</summary>
    public static SceneObject Sunburst(this SceneObject parent, float scale)
    {
        var rays = parent.Art("rays", scale).Spinning();
        rays.Get<Image>().Color = Palette.Yellow;
        return rays;
    }

    /// <summary>A framed window of turning sunbeams under the ribbon. Returns what to put the show in.</summary>
    public static SceneObject Stage(this SceneObject panel, Color color, float height)
    {
        var frame = panel.Picture("Stage").At(Anchor.Top, 0, -120 - height / 2).Sized(700, height);
        frame.Get<Image>().Color = color;
        var stage = frame.Widget("Show").Stretched();
        stage.SiblingIndex = 0;
        stage.Add(new RectMask { CornerRadius = 30 });
        stage.Art("rays", 1.2f).Spinning();
        return stage;
    }

    /// <summary>Stands a member of the cast on a point of a widget.</summary>
    public static SkeletonAnimation Perform(
        this Actor actor,
        SceneObject parent,
        float x,
        float y,
        float scale
    )
    {
        var player = actor.Perform(x, y, scale);
        parent.AddChild(player.Owner);
        return player;
    }

    /// <summary>Stands a member of the cast on a spot that a widget is yet to take.</summary>
    public static SkeletonAnimation Perform(this Actor actor, float x, float y, float scale)
    {
        var spot = new SceneObject("Performer").At(x, y);
        spot.LocalScale = new Vector2(scale * Sprite.PixelsPerUnit);
        return actor.AddTo(spot);
    }

    /// <summary>Marks that drift up from an area for as long as it shows.</summary>
    public static SceneObject Drifting(this SceneObject parent, string mark, Vector2 area, int count = 6) =>
        parent
            .Widget(mark)
            .Add(
                new Particles
                {
                    Sprites = [Marks.Get(mark)],
                    Count = count,
                    Loop = true,
                    Seconds = 1.8f,
                    Area = area,
                    Spread = 50,
                    Speed = 70,
                    Size = 60,
                    Spin = 25,
                }
            )
            .Owner;

    /// <summary>One of the buttons along the foot of a panel.</summary>
    public static Button Answer(
        this SceneObject panel,
        string name,
        Color color,
        string key,
        float x,
        float width
    ) => panel.TextButton(name, color, key).At(Anchor.Bottom, x, 144).Sized(width, 142).Get<Button>();

    /// <summary>The green button that plays a video, and the quiet way out below it.</summary>
    public static (Button Accept, Button Decline) Offer(this SceneObject panel, string name, string key)
    {
        var accept = panel
            .TextButton(name, Palette.Green, key, "video")
            .At(Anchor.Bottom, 0, 140)
            .Sized(460, 156);
        var decline = panel
            .TextButton("NoThanksButton", Palette.Grey, "s_no_thanks")
            .At(Anchor.Bottom, 0, -100)
            .Sized(400, 124);
        return (accept.Get<Button>(), decline.Get<Button>());
    }
}
