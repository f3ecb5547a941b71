using Tozzle.Content;

namespace Tozzle.Tests;

public sealed class OverlapsTests
{
    [Fact]
    public void Of_things_drawn_over_one_another_the_smallest_is_in_front_whatever_their_order()
    {
        var root = new SceneObject("Wearer");
        SpriteRenderer Worn(string name, float side) =>
            root.AddChild(name).Add(new SpriteRenderer { Sprite = Fixture.Box(side, side) });
        SpriteRenderer[] things = [Worn("coat", 3), Worn("ring", 0.5f), Worn("hat", 1.5f)];

        things.SmallerInFront();

        Assert.Equal(
            ["coat", "hat", "ring"],
            things.OrderBy(thing => thing.Owner.SortingOrder).Select(thing => thing.Owner.Name)
        );
    }
}
