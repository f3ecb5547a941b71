using Dravik;

namespace Tozzle.Content;

/// <summary>The pulsing ring that a sprite hint leaves on the next thing to find.</summary>
internal static class HintMarker
{
    private const int InFront = 900;
    private static readonly ColorMap Amber = new((Palette.Green, Palette.Orange));

    public static SceneObject Build()
    {
        var marker = new SceneObject(nameof(HintMarker))
        {
            SortingOrder = InFront,
            LocalScale = new Vector2(1.5f),
        };
        var ring = Illustration.Load("props/marks.svg").Part("found", Amber);
        marker.AddChild("ring").Pulsing(1.2f, 0.45f).Add(new SpriteRenderer { Sprite = ring });
        return marker.Add<HintParticle>().Owner;
    }
}
