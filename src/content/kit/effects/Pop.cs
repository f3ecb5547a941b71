namespace Tozzle.Content;

/// <summary>A few words that pop up wherever a script puts them, such as "+5°C", then rise, fade and are gone.</summary>
internal sealed class Pop : Component
{
    /// <summary>
    /// The words are set this many pixels high and the pop is scaled up, so that a size in the text's markup is
    /// measured against them: "+5°&lt;size=5&gt;C&lt;/size&gt;" has a C of half the size.
    /// </summary>
    public const float TextSize = 10;

    private const float Rise = 1.1f;
    private const float Seconds = 1.4f;

    private static readonly Vector2 Room = new(0.6f, 0.16f);

    private Vector2 size;

    /// <summary>A template for a script to copy, put in place, and give its words: <c>copy.Get&lt;Label&gt;()</c>.</summary>
    /// <param name="height">Of the words, in the drawing's pixels.</param>
    public static Func<SceneObject> Template(Color color, float height) =>
        () =>
        {
            var pop = new SceneObject("pop") { LocalScale = new Vector2(height / TextSize) };
            pop.Sized(Room.X, Room.Y)
                .WithLabel(new TextStyle(TextSize, color, Palette.Ink) { NoWrap = true });
            pop.Add<Pop>();
            return pop;
        };

    protected override void OnCreated() => size = Owner.LocalScale;

    protected override void OnFirstActive()
    {
        Owner.LocalScale = size / 3;
        Owner.ScaleTo(size, 0.3f).Eased(Ease.OutBack);
        Owner.MoveYTo(Owner.Position.Y + Rise, Seconds).Eased(Ease.OutQuad);
        Owner.FadeTo(0, Seconds / 2).After(Seconds / 2).OnComplete(Owner.Destroy);
    }
}
