/*
 * Checks what becomes of a thing that is dragged: dropped in the right or wrong zone, cut off by
 * the time-out, or let go where no zone is needed. Start puts one thing at Home, a zone at (3, 3)
 * that accepts it and another, called elsewhere, that does not; the kind decides which class
 * carries the gesture. The tests play presses and moves and then read game.Done, the names of the
 * targets that have counted. AssertAtRest holds the state that a drag without success must leave
 * behind.
 */
using static Tozzle.Tests.FixtureGame;

namespace Tozzle.Tests;

public sealed class DragTests
{
    private static readonly Vector2 Home = new(-3, -3);

    public static TheoryData<string> Kinds => ["prop", "character", "pulled", "tool"];

    /// <summary>
    /// "pulled" has no row because no zone is wrong for it: it counts wherever it is let go.
    /// </summary>
    [Theory]
    [InlineData("prop", false)]
    [InlineData("character", true)]
    [InlineData("tool", false)]
    public void A_thing_goes_home_from_the_wrong_zone_and_counts_on_its_own(string kind, bool stays)
    {
        using var game = Start(kind);

        game.Play("press thing", "move elsewhere");
        // A held thing is drawn in front of the rest; AssertAtRest expects its order to be 0 again
        // after the release.
        Assert.True(game["thing"].SortingOrder >= 100);
        game.Play("release");
        AssertAtRest(game);

        game.Play("drag thing zone");
        Assert.Single(game.Done);
        Assert.Equal(stays, game["thing"].IsActive);
    }

    /// <summary>
    /// y is the pointer's height over the centre of the zone, and the probe rides above the
    /// pointer. At -1.5 the pointer is below the zone while the probe is still in it; at 0.9 the
    /// probe has passed the top; at 1.2 and -2 both are outside.
    /// </summary>
    [Theory]
    [InlineData(0.9f, true)] // Only the pointer is inside.
    [InlineData(-1.5f, true)] // Only the probe is.
    [InlineData(1.2f, false)]
    [InlineData(-2, false)]
    public void A_drop_counts_when_the_probe_or_the_pointer_is_in_the_zone(float y, bool counts)
    {
        using var game = Start("prop");

        game.Play($"drag thing {At(3, 3 + y)}");

        Assert.Equal(counts ? 1 : 0, game.Done.Count);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_drag_cut_off_by_the_time_out_is_put_back_and_can_be_made_again(string kind)
    {
        using var game = Start(kind);
        game.RunClockDownTo(1);

        // The release comes after the time has run out. Though the thing is over its own zone by
        // then, the drop must not count, and the thing must be home before the revive.
        game.Play("press thing", "move zone", "expect popup RevivePopup", "release");
        AssertAtRest(game);

        game.Revive();
        game.Play("drag thing zone");
        Assert.Single(game.Done);
    }

    [Fact]
    public void A_character_keeps_the_point_by_which_it_was_grabbed()
    {
        using var game = Start("character");

        game.Play($"press {At(-3, -2.25f)}", $"move {At(0, 0)}");

        // The press is 0.75 above the centre at (-3, -3), so with the pointer at (0, 0) the centre
        // lies at (0, -0.75) and does not jump to the pointer.
        Assert.Equal(0, Vector2.Distance(new Vector2(0, -0.75f), game["thing"].Position), 0.02);
    }

    [Fact]
    public void A_stand_in_for_a_slot_shows_only_while_it_is_dragged()
    {
        List<string> calls = [];
        using var game = With(level =>
        {
            var egg = level.Target("egg", 0, 0, new ItemTargetDrag { IsInSpineAnim = true });
            // The first callback runs when the drag starts, the second when it ends without a
            // zone, which is certain here since the level has no receiver.
            egg.InitStartCallback(() => calls.Add("start"), () => calls.Add("miss"));
            egg.SpriteRenderer!.IsEnabled = false;
        });
        var sprite = game["egg"].Get<SpriteRenderer>();

        game.Play("press egg", $"move {At(3, 3)}");
        Assert.True(sprite.IsEnabled);
        game.Play("release");

        Assert.False(sprite.IsEnabled);
        Assert.Equal(["start", "miss"], calls);
    }

    /// <summary>
    /// All of them fall, but not all count: a prop does unless IsNotUsingCallbackWhenDrop is set, a
    /// character does not, and an ItemTargetDragDrop does without any flag.
    /// </summary>
    [Fact]
    public void Things_that_may_be_dropped_anywhere_fall_away_and_only_some_count()
    {
        using var game = With(level =>
        {
            level.Target("counted", -4, 0, new ItemTargetDrag { IsCanDrop = true });
            level.Target(
                "silent",
                -1,
                0,
                new ItemTargetDrag { IsCanDrop = true, IsNotUsingCallbackWhenDrop = true }
            );
            level.Target("character", 2, 0, new AnimTargetDrag { IsCanDrop = true });
            level.Target("pulled", 4.5f, 0, new ItemTargetDragDrop());
        });
        string[] things = ["counted", "silent", "character", "pulled"];

        // The extra 1.1 seconds let the last one finish its fall from height 5 to below -14, where
        // it is switched off.
        game.Play([.. things.Select(thing => $"drag {thing} {At(0, 5)}"), "wait 1.1"]);

        Assert.Equal(["counted", "pulled"], game.Done);
        Assert.All(things, thing => Assert.True(game[thing] is { IsActive: false, Position.Y: < -14 }));
    }

    [Fact]
    public void At_the_river_a_passenger_stays_in_play_and_the_zone_knows_who_it_was()
    {
        using var game = Start("tool", LevelType.AcrossTheRiver);

        game.Play("drag thing zone");

        var zone = game["zone"].Get<ItemTargetTypeTrigger>();
        // 7 is the thing's IDObject; the ID of 1 is what the zone matches to accept it. In a
        // normal level the accepted tool is switched off, whereas here it stays live and goes
        // home.
        Assert.Equal((game["thing"], 7), (zone.ObjectTriggerCurrent!.Owner, zone.IDObjectTriggerCurrent));
        Assert.True(game["thing"].IsLive);
        Assert.Equal(0, Vector2.Distance(Home, game["thing"].LocalPosition), 0.001);
    }

    /// <summary>
    /// Besides the position, this covers what a drag alters on the way: the scale, the drawing
    /// order and the collider, whose 2 by 2 box must again span (-4, -4) to (-2, -2).
    /// </summary>
    private static void AssertAtRest(FixtureGame game)
    {
        var thing = game["thing"];
        Assert.Empty(game.Done);
        Assert.Equal((Home, Vector2.One, 0), (thing.Position, thing.LocalScale, thing.SortingOrder));
        Assert.Equal(Rect.Around(Home, new Vector2(2)), thing.Get<BoxCollider>().Bounds);
    }

    private static FixtureGame Start(string kind, LevelType type = LevelType.Normal) =>
        With(level =>
        {
            level.LevelType = type;
            // The roles are reversed for a tool: the zones are the level's targets and the thing
            // merely carries an ObjectTrigger, so no receivers are wanted.
            if (kind == "tool")
            {
                level.Target("zone", 3, 3, new ItemTargetTypeTrigger { IDObjectTrigger = 1 });
                level.Target("elsewhere", -3, 3, new ItemTargetTypeTrigger { IDObjectTrigger = 2 });
                level
                    .Thing("thing", Home.X, Home.Y)
                    .Add(
                        new ObjectTrigger
                        {
                            ID = 1,
                            IDObject = 7,
                            IsCanGetIDObject = true,
                        }
                    );
                return;
            }
            level.Receiver("zone", 3, 3, id: 1);
            level.Receiver("elsewhere", -3, 3, id: 2);
            // A thing fits the receiver whose id equals its IDObjectTrigger, so 1 fits zone and
            // not elsewhere. "pulled" takes the last arm and is given no id.
            BaseItemTarget target = kind switch
            {
                "prop" => new ItemTargetDrag { IDObjectTrigger = 1, IsScale = true },
                "character" => new AnimTargetDrag { IDObjectTrigger = 1 },
                _ => new ItemTargetDragDrop(),
            };
            level.Target("thing", Home.X, Home.Y, target);
        });
}
