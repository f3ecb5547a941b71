/*
 * Plays small levels made from one drawing to test how targets are wired. Start wraps a test's
 * wiring in Wired, which LevelTemplate builds into a level, and FixtureGame hosts it. Play then
 * runs script lines such as taps, drags and waits, and Done gives the ids of finished steps in
 * order. Rows are wired in ascending order from 0. Each test wires its own level, so only the
 * drawing is shared.
 */
using Tozzle.Content;

namespace Tozzle.Tests;

public sealed class KitTests
{
    /// <summary>
    /// The frame's centre, at 562.5, 800, is the origin of FixtureGame.At, where 100 drawing units
    /// make 1 and y points up. The ball at 300, 1200 is therefore At(-2.625, -4). Coordinates in
    /// the tests depend on these shapes.
    /// </summary>
    private static readonly Illustration Drawing = Illustration.Parse(
        """
        <svg viewBox="0 0 1125 3200">
          <rect id="frame" class="marker" width="1125" height="1600"/>
          <circle id="button" cx="562.5" cy="800" r="5"/>
          <g id="chest" transform="translate(200 500)">
            <rect width="200" height="200"/>
            <circle id="gem" cx="100" r="40"/>
            <circle id="pearl" class="hidden" cx="150" cy="150" r="30"/>
          </g>
          <rect id="shelf" class="marker" x="700" y="400" width="200" height="100"/>
          <circle id="ball" cx="300" cy="1200" r="60"/>
          <g id="talker" transform="translate(800 1500)"/>
          <rect id="talker-bubble" class="marker" x="500" y="700" width="500" height="200"/>
        </svg>
        """,
        "fixture.svg"
    );

    [Fact]
    public void A_tiny_thing_in_a_tall_drawing_is_where_the_frame_puts_it_and_fits_a_finger()
    {
        using var game = Start((_, targets) => targets.Tap(0, "button"));

        // The press is 45 units off in both directions, about 64 from the centre of a circle with
        // a radius of only 5, so it hits only if small things get a larger touch area.
        game.Play($"tap {FixtureGame.At(0.45f, -0.45f)}");

        Assert.Equal(["button"], game.Done);
    }

    [Fact]
    public void A_step_that_reaches_over_an_area_takes_presses_there_and_no_longer_on_its_drawing()
    {
        using var game = Start((_, targets) => targets.Tap(0, "ball").Reaches("shelf"));

        // This is the centre of the ball's drawing, which must no longer react once the step
        // reaches over the shelf.
        game.Play($"tap {FixtureGame.At(-2.625f, -4f)}", "wait 1");
        Assert.Empty(game.Done);
        // The centre of the shelf takes the press, yet the finished step keeps the ball's id.
        game.Play($"tap {FixtureGame.At(2.375f, 3.5f)}");

        Assert.Equal(["ball"], game.Done);
    }

    [Fact]
    public void A_gated_step_waits_for_the_other_and_reacts_once()
    {
        var reactions = 0;
        using var game = Start(
            (_, targets) =>
            {
                var first = targets.Tap(0, "ball");
                targets.Tap(1, "button").After(first).Then(() => reactions++);
            }
        );

        // The first press lands on the button while the ball is still undone. It must neither
        // finish the step nor be remembered, so the reaction comes only from the last tap.
        game.Play($"tap {FixtureGame.At(0, 0)}", "tap ball", "tap button", "wait 1");

        Assert.Equal(["ball", "button"], game.Done);
        Assert.Equal(1, reactions);
    }

    [Fact]
    public void A_thing_that_is_done_still_takes_drops()
    {
        using var game = Start(
            (_, targets) =>
            {
                targets.Tap(0, "chest");
                targets.Drag(1, "ball", onto: "chest");
            }
        );

        // The drag to the shelf misses and must leave the ball free to be dragged again. The chest
        // is then finished before the ball reaches it, which must not stop it from receiving.
        game.Play("drag ball shelf", "tap chest", "drag ball chest");

        Assert.Equal(["chest", "ball"], game.Done);
    }

    [Fact]
    public void A_prop_in_a_slot_is_picked_up_where_its_animation_has_taken_it()
    {
        using var game = Start(
            (scene, targets) =>
            {
                var chest = scene.Animate("chest", ("idle", Motion.Once(0.2f).MoveY("gem", 0, -400)));
                targets.Drag(0, chest, "gem", onto: "shelf");
            }
        );

        // The gem is drawn at 300, 500 and the motion lowers it by 400 to 300, 900, which is about
        // At(-2.6, -1). Half a second is enough for the 0.2-second motion to end.
        game.Play("wait 0.5", $"drag {FixtureGame.At(-2.6f, -1)} shelf");

        Assert.Equal(["gem"], game.Done);
    }

    [Fact]
    public void A_bubble_speaks_over_the_level_without_stopping_presses_and_a_caption_shows_on_the_cover()
    {
        // The wiring fills these in while the level is built, so they are null until then.
        SceneObject bubble = null!,
            caption = null!;
        SpriteRenderer cover = null!;
        using var game = Start(
            (scene, targets) =>
            {
                bubble = scene.Bubble("talker", "s_keep_holding");
                caption = scene.Caption("s_keep_holding");
                cover = scene.Cover(Color.Black);
                targets.Tap(0, "shelf").Then(bubble.Show);
                // Hide stands before Show in this call, but the checks below need the caption
                // visible while the cover is opaque and gone later.
                targets.Tap(1, "button").Then(() => cover.FadeThrough(0.3f, caption.Hide, 1, caption.Show));
            }
        );

        // The script expects the text that the key stands for, so a new wording must be changed
        // here too.
        game.Play("tap shelf", "expect text \"It's stuck fast! Keep your finger on it.\"");
        // The bubble must lie above the level's things but below the cover, which would otherwise
        // fade in behind it.
        Assert.True(
            bubble.Depth.Rank > game["shelf"].Depth.Rank && bubble.Depth.Rank < cover.Owner.Depth.Rank
        );
        // The button's centre lies inside the bubble's area, so this tap counts only if the bubble
        // lets presses through.
        game.Play($"tap {FixtureGame.At(0, 0)}", "wait 0.5");
        Assert.Equal(["shelf", "button"], game.Done);
        Assert.True(caption.IsLive && caption.Depth.Rank > cover.Owner.Depth.Rank && cover.Alpha == 1);
        game.Play("wait 1.5");
        Assert.False(caption.IsLive);
    }

    [Fact]
    public void Receivers_that_share_an_id_take_the_same_drag_and_a_repeating_zone_is_told_each_drop()
    {
        ItemTargetTypeTrigger till = null!;
        using var game = Start(
            (_, targets) =>
            {
                // The ball is wired to the shelf but dropped on the chest, so it counts only
                // because the two share an id.
                targets.Receivers("chest", "shelf");
                targets.Carry(0, "ball", onto: "shelf");
                var coins = targets.Tools(("gem", 7), ("button", 9));
                till = targets.Zone(1, "talker-bubble", takes: coins).Repeats();
            }
        );

        // The zone finishes once for each tool, and its current id is then that of the last one
        // dropped: 9 for the button, after 7 for the gem.
        game.Play("drag ball chest", "drag gem talker-bubble", "drag button talker-bubble");

        Assert.Equal(["ball", "talker-bubble-zone", "talker-bubble-zone"], game.Done);
        Assert.Equal(9, till.IDObjectTriggerCurrent);
    }

    /// <summary>A mistake answered on one dragged prop, and on every tool of a zone; the first drop is that thing's.</summary>
    public static TheoryData<bool, string, string> Mistakes =>
        new() { { false, "ball", "ball" }, { true, "gem", "shelf-zone" } };

    /// <summary>
    /// Runs once with the answer on the ball alone and once with it on both tools of a zone. In the
    /// second case the gem makes the first mistake, and the finished step is the zone and not the
    /// ball.
    /// </summary>
    [Theory]
    [MemberData(nameof(Mistakes))]
    public void A_likely_mistake_is_answered_only_where_it_is_dropped_and_counts_for_nothing(
        bool byTools,
        string first,
        string done
    )
    {
        var answers = 0;
        using var game = Start((_, targets) => AnswerAtTheChest(targets, byTools, () => answers++));

        // Only the two drops on the chest are answered. The one between them lands at 602.5, 760,
        // clear of both chest and shelf, and must stay silent.
        game.Play($"drag {first} chest", $"drag ball {FixtureGame.At(0.4f, 0.4f)}", "drag ball chest");
        Assert.Equal(2, answers);
        Assert.Empty(game.Done);

        // The right drop still works after the mistakes and adds no answer.
        game.Play("drag ball shelf");
        Assert.Equal([done], game.Done);
        Assert.Equal(2, answers);
    }

    [Fact]
    public void A_purchase_hides_what_it_buys_and_is_paid_for_on_its_area()
    {
        using var game = Start(
            (_, targets) => targets.Purchase(0, "chest", "button", targets.Tools("ball"), at: "shelf")
        );

        // A drop on the chest must not pay, so the button is still hidden after it. Only the drop
        // on the shelf finishes the purchase.
        game.Play("drag ball chest", "expect hidden button", "drag ball shelf");

        Assert.Equal(["shelf-zone"], game.Done);
    }

    [Fact]
    public void A_prop_whose_slot_is_empty_at_first_is_dragged_once_it_shows()
    {
        using var game = Start(
            (scene, targets) =>
            {
                var chest = scene.Animate("chest");
                targets.Tap(0, "ball").Then(() => chest.ShowSlot("pearl"));
                // The drag is wired while the pearl's slot is still empty, so wiring must accept a
                // prop that cannot be seen yet.
                targets.Drag(1, chest, "pearl", onto: "shelf");
            }
        );

        game.Play("tap ball", "drag pearl shelf");

        Assert.Equal(["ball", "pearl"], game.Done);
    }

    [Fact]
    public void A_wrong_id_or_a_row_out_of_order_is_named()
    {
        // Used without a game, since both mistakes must be reported during wiring.
        var targets = new Targets(new LevelScene(Drawing, "level"), 7);

        Assert.Contains(
            "fixture.svg has no object \"bell\"",
            Assert.Throws<KeyNotFoundException>(() => targets.Tap(0, "bell")).Message
        );
        // Row 0 is still the one expected, so the failed call for the bell has not used it up.
        Assert.Contains(
            "target 1 where 0",
            Assert.Throws<InvalidOperationException>(() => targets.Tap(1, "ball")).Message
        );
    }

    [Fact]
    public void A_rows_events_run_where_the_script_raises_them_and_only_rows_that_have_one_count()
    {
        var said = new List<string>();
        using var game = Start<EventTally>(
            (_, targets) =>
            {
                targets.Tap(0, "ball").OnEvent(() => said.Add("ball")).OnEvent(() => said.Add("bounce"));
                targets.Tap(1, "button");
                targets.Tap(2, "chest").OnEvent(() => said.Add("chest"));
            }
        );
        var level = (EventTally)game.Host.currentLevel;
        // The events and the tally write to one list, so the expected lines also prove the order
        // between them.
        level.Said = said;

        // The button has no event, so it is judged with the count still at 1 and play goes on. The
        // chest brings the count to 2 and wins.
        game.Play("tap ball", "tap button", "expect playing", "tap chest", "expect won");

        Assert.Equal(["ball", "bounce", "judged 1", "judged 1", "chest", "judged 2"], said);
        Assert.Contains(
            "no row 3",
            Assert.Throws<ArgumentOutOfRangeException>(() => level.RaiseDesignerEvent(3)).Message
        );
    }

    /// <summary>The ball belongs on the shelf, and a drop on the chest is answered.</summary>
    private static void AnswerAtTheChest(Targets targets, bool byTools, Action answer)
    {
        if (!byTools)
        {
            targets.Drag(0, "ball", onto: "shelf").Answers("chest", answer);
            return;
        }
        // The answer is given to the set of tools and not to a row, so each tool in it is
        // answered.
        var tools = targets.Tools("ball", "gem");
        targets.Zone(0, "shelf", takes: tools);
        targets.Answers(tools, "chest", answer);
    }

    private static FixtureGame Start(Action<LevelScene, Targets> wire) => Start<FixtureLevel>(wire);

    /// <summary>
    /// The level is built inside the delegate, so each call of it wires a new one.
    /// </summary>
    private static FixtureGame Start<TLevel>(Action<LevelScene, Targets> wire)
        where TLevel : BaseLevel, new() =>
        new(() => new Wired<TLevel>(wire).Build(1, Drawing).Root.Get<BaseLevel>());

    /// <summary>Counts as the levels of designer events do: a row without an event does not count.</summary>
    private sealed class EventTally : BaseLevel
    {
        private int count;

        public List<string> Said { get; set; } = [];

        /// <summary>
        /// Combined delegates run from left to right: the base callback, then the row's event and
        /// the count, then the verdict. Judging earlier would miss the row just finished.
        /// </summary>
        public override Action GetEndCallbackByID(int id) =>
            base.GetEndCallbackByID(id)
            + (
                () =>
                {
                    // The result tells whether the row has an event, and two events on one row
                    // still count once.
                    if (RaiseDesignerEvent(id))
                        count++;
                }
            )
            + Judge;

        private void Judge()
        {
            Said.Add($"judged {count}");
            if (count >= 2)
                OnWin();
        }
    }

    /// <summary>
    /// Lets a test give its wiring as a lambda instead of declaring a level template of its own.
    /// </summary>
    private sealed class Wired<TLevel>(Action<LevelScene, Targets> wire) : LevelTemplate<TLevel>
        where TLevel : BaseLevel, new()
    {
        public override void PoseWin() { }

        protected override void Wire() => wire(Scene, Targets);
    }
}
