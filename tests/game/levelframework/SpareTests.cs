/*
 * Exercises components that a level can attach to its things: trigger items, drag listeners,
 * hidden finds with a list entry, and widgets dragged between lists. The components are created
 * before the level is built, so a test keeps its own reference to what the level callback
 * attaches. Gestures are then played, and the outcome is read from recorded callbacks and from the
 * state of the components.
 */
using static Tozzle.Tests.FixtureGame;

namespace Tozzle.Tests;

public sealed class SpareTests
{
    /// <summary>
    /// With Drag, ID 1 equals the keyhole's IDCanTriger, so the lock's action fires; ID 2 matches
    /// nothing. With the other action types the key's own action fires, except for a Tap item whose
    /// ID is -1.
    /// </summary>
    [Theory]
    [InlineData(ItemActionType.Drag, 1, "lock")]
    [InlineData(ItemActionType.Drag, 2, "")]
    [InlineData(ItemActionType.Tap, 1, "key")]
    [InlineData(ItemActionType.Tap, -1, "")]
    [InlineData(ItemActionType.DragDrop, 1, "key")]
    [InlineData(ItemActionType.DragDropEnd, 1, "key")]
    public void An_item_answers_to_the_gesture_of_its_action_type(
        ItemActionType action,
        int id,
        string expected
    )
    {
        var fired = "";
        var type = action == ItemActionType.Tap ? ItemType.Targer : ItemType.Object;
        var key = new ItemTriger
        {
            ID = id,
            ItemActionType = action,
            ItemType = type,
        };
        var keyhole = new ItemTriger { IDCanTriger = 1, ItemType = ItemType.Targer };
        key.Init(() => fired += "key");
        keyhole.Init(() => fired += "lock");
        using var game = With(level =>
        {
            level.Thing("key", -3, 0).Add(key);
            level.Thing("lock", 3, 0).Add(keyhole);
        });

        // The same gesture serves all the cases, so the outcome depends on the item's settings
        // alone. A Tap item therefore has to answer even though the press goes on into a drag.
        game.Play("drag key lock");

        Assert.Equal(expected, fired);
        // After a miss both flags are false, so IsActive on the item tells that its own action
        // ran, not that the thing is in view. A key used on the lock is destroyed instead.
        Assert.Equal((expected == "key", expected == "lock"), (key.IsActive, key.IsDestroyed));
        if (expected == "")
            Assert.Equal(new Vector2(-3, 0), key.Owner.Position);
    }

    [Fact]
    public void A_dragged_item_tells_its_object_what_happens_and_notes_what_it_was_left_on()
    {
        var (listener, carried) = (new Listener(), new DragDowUpHold());
        using var game = With(level =>
        {
            // Add returns the component and Owner leads back to the thing, so the listener,
            // DragItem and TriggerItem end up on one object, where the listener can be told of
            // both kinds of event.
            level.Thing("key", -3, 0).Add(listener).Owner.Add<DragItem>().Owner.Add<TriggerItem>();
            level.Thing("coin", -3, 4).Add(carried);
            level.Thing("box", 3, 0).Add(new ObjectItem { ID = 7, ItemType = ItemType.Targer });
        });

        // The route gives one event per step: press is down, reaching the box is enter, leaving it
        // for empty space is exit, letting go is up. The coin is then dropped on nothing, which is
        // noted as ObjectID -1.
        game.Play("press key", "move box", $"move {At(0, -4)}", "release", $"drag coin {At(0, 4)}");
        Assert.Equal(["down", "enter", "exit", "up"], listener.Heard);
        Assert.Equal(-1, carried.ObjectID);

        game.Play("drag coin box");
        Assert.Equal((7, ItemType.Targer), (carried.ObjectID, carried.ObjectType));
    }

    [Fact]
    public void A_hidden_thing_solves_its_entry_in_the_list_once()
    {
        var (cat, reports) = (new ItemLevel1(), new List<int>());
        // The name is the only source of a number here, so the 3 reported by the tap comes from
        // "Cat_3" through SetInfo. The second tap must not report again.
        using var game = With(level => level.Thing("Cat_3", 0, 0).Add(cat).SetInfo());
        var hud = game.Host.UIGameplayController.UI_InLevelParent;
        var entry = new ItemUILevel1
        {
            ItemName = hud.Widget("Name").Add<Label>(),
            ItemIcon = hud.Widget("Icon").WithImage(null),
        };

        // The cat's Init takes the callback for finds and returns the data that the list entry is
        // set up with.
        entry.Init(cat.Init(reports.Add));
        game.Play("tap Cat_3", "tap Cat_3");
        Assert.Equal([3], reports);

        // Finding the cat does not reveal its entry by itself; the name stays "???" until
        // ActiveItem is called. That call returns true the first time and false on a repeat.
        Assert.Equal(("???", null), (entry.ItemName.Text, entry.ItemIcon.Sprite));
        Assert.Equal((true, false), (entry.ActiveItem(), entry.ActiveItem()));
        // The shown number counts from one, so id 3 reads "Meo 4".
        Assert.Equal(
            ("Meo 4", cat.Owner.Get<SpriteRenderer>().Sprite),
            (entry.ItemName.Text, entry.ItemIcon.Sprite)
        );
    }

    [Fact]
    public void A_dragged_widget_joins_the_list_it_is_dropped_on_or_takes_its_old_place()
    {
        using var game = With(_ => { });
        var hud = game.Host.UIGameplayController.UI_InLevelParent;
        var (home, tray) = (hud.Widget("home"), Square(hud, "tray", 300));
        var card = Square(home, "card", -300);
        // A second child gives the index check its meaning: a card simply added back to home would
        // land at index 1, behind this one, and not at its old index 0.
        Square(home, "other", 0);
        card.Add(
            new DragHandler
            {
                parentRect = hud,
                homeWrapper = home,
                targetRect = tray,
                targetWrapper = tray,
            }
        );

        game.Play($"drag card {At(0, 5)}");
        Assert.Equal((home, 0), (card.Parent, card.SiblingIndex));
        game.Play("drag card tray");
        Assert.Equal(tray, card.Parent);

        static SceneObject Square(SceneObject parent, string name, float x) =>
            parent.Widget(name).At(x, 0).Sized(200, 200).WithColor(Color.White).Blocking().Owner;
    }

    /// <summary>
    /// Writes down the drag and trigger calls in the order they arrive, so one list can prove the
    /// whole sequence.
    /// </summary>
    private sealed class Listener : Component, IDrag, ITrigger
    {
        public List<string> Heard { get; } = [];

        public void OnDown() => Heard.Add("down");

        public void OnUp() => Heard.Add("up");

        public void _OnTriggerEnter() => Heard.Add("enter");

        public void _OnTriggerExit() => Heard.Add("exit");
    }
}
