/*
 * Checks pairs of named shapes for overlap, each pair in both orders, because the answer must not
 * depend on which shape is asked. The pairs are ones that a test of corners or of bounding boxes
 * alone would get wrong.
 */
namespace Tozzle.Platform.Tests;

public sealed class ShapeTests
{
    /// <summary>
    /// The pill's right end is centred at (2, 0) with radius 1; the corner circle is 1.41 from
    /// there, more than the 1.2 of both radii. The cup's hollow spans 3.5 to each side and down to
    /// -2, so it holds the wide box, while the tall one reaches -4.5 and cuts its floor.
    /// </summary>
    private static readonly Dictionary<string, Shape> Shapes = new()
    {
        ["wide"] = Shape.Box(Rect.Around(default, new Vector2(6, 2))),
        ["tall"] = Shape.Box(Rect.Around(default, new Vector2(1, 9))),
        ["pill"] = Shape.Capsule(Rect.Around(default, new Vector2(6, 2))),
        ["speck"] = Shape.Circle(default, 0.1f),
        ["corner"] = Shape.Circle(new Vector2(3, 1), 0.2f),
        ["cup"] = new([
            new(-4, 2),
            new(-4, -3),
            new(4, -3),
            new(4, 2),
            new(3.5f, 2),
            new(3.5f, -2),
            new(-3.5f, -2),
            new(-3.5f, 2),
        ]),
    };

    [Theory]
    [InlineData("wide", "tall", true)] // they cross, with no corner inside the other
    [InlineData("wide", "speck", true)] // wholly inside
    [InlineData("wide", "corner", true)]
    [InlineData("pill", "corner", false)] // beyond the round end
    [InlineData("cup", "wide", false)] // in the hollow
    [InlineData("cup", "tall", true)]
    public void Overlap_is_exact_and_mutual(string a, string b, bool expected)
    {
        Assert.Equal(expected, Shapes[a].Overlaps(Shapes[b]));
        Assert.Equal(expected, Shapes[b].Overlaps(Shapes[a]));
    }
}
