namespace Tozzle.Content;

/// <summary>A number with its picture, in the top left corner of the level. The speech bubble makes room for it.</summary>
internal sealed class Tally : Component
{
    /// <summary>How far it reaches from the left edge of the screen.</summary>
    public const float Reach = Margin + Width;

    private const float Margin = 20;
    private const float Width = 290;

    public static bool IsShowing => Sole<Tally>.Instance is { IsRunning: true };

    /// <summary>Returns the number's label, whose parent is the tally.</summary>
    public static Label Build(string name, Sprite picture)
    {
        var tally = new SceneObject(name)
            .WithImage(Shapes.Get("plate", Palette.Paper), slice: Shapes.Slice)
            .Owner.At(Anchor.TopLeft, Margin + Width / 2, -HudTemplate.BarHeight - 78)
            .Sized(Width, 120);
        tally.Add<Tally>();
        tally.Art("Picture", picture).At(Anchor.Left, 58, 0);
        return tally
            .Text("Count", TextStyles.Body with { Size = 60, NoWrap = true })
            .Stretched(102, 12, 18, 12)
            .Get<Label>();
    }

    protected override void OnEnabled() => Sole<Tally>.Instance = this;
}
