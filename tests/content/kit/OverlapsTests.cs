/*
 * Checks how InFront and SmallerInFront set the sorting order of sprites on one wearer. The result
 * is read back by sorting the things on that order, back to front, and listing their names.
 */
using Tozzle.Content;

namespace Tozzle.Tests;

public sealed class OverlapsTests
{
    [Fact]
    public void A_thing_worn_over_a_smaller_one_can_be_put_in_front_of_it()
    {
        var root = new SceneObject("Wearer");
        SpriteRenderer Worn(string name, float side) =>
            root.AddChild(name).Add(new SpriteRenderer { Sprite = Fixture.Box(side, side) });
        SpriteRenderer[] things = [Worn("coat", 3), Worn("wig", 0.5f), Worn("hat", 1.5f), Worn("pin", 0.2f)];

        // The hat must pass the smaller wig. OrderBy is stable, so the pin, last in the array, can
        // come out before the wig only if its order is strictly lower.
        things.InFront(things[2], things[1]);

        Assert.Equal(
            ["coat", "pin", "wig", "hat"],
            things.OrderBy(thing => thing.Owner.SortingOrder).Select(thing => thing.Owner.Name)
        );
    }

    [Fact]
    public void Of_things_drawn_over_one_another_the_smallest_is_in_front_whatever_their_order()
    {
        var root = new SceneObject("Wearer");
        SpriteRenderer Worn(string name, float side) =>
            root.AddChild(name).Add(new SpriteRenderer { Sprite = Fixture.Box(side, side) });
        SpriteRenderer[] things = [Worn("coat", 3), Worn("ring", 0.5f), Worn("hat", 1.5f)];

        things.SmallerInFront();

        // The ring stands before the hat in the array, so a tie between them would fail here.
        Assert.Equal(
            ["coat", "hat", "ring"],
            things.OrderBy(thing => thing.Owner.SortingOrder).Select(thing => thing.Owner.Name)
        );
    }
}
