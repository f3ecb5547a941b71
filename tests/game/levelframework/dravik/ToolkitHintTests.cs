/*
 * Checks the hint system of a level: text hints, sprite hints with their marker, the panning
 * camera and the mark for a wrong tap. A level registers its hints while Start wires it, taps on
 * things or on HintButton use them up, and the tests read what is left from
 * HintController.Instance. EventManager carries requests between the interface and the level, so
 * the last test checks that leaving a level detaches its listeners.
 */
using Dravik;
using Tozzle.Content;
using Tozzle.Workbench;

namespace Tozzle.Tests;

public sealed class ToolkitHintTests : ToolkitTest
{
    /// <summary>
    /// Usable only while a level is up, since the instance is null after going home.
    /// </summary>
    private static IReadOnlyList<Hint> Left => HintController.Instance!.Hints;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_step_takes_its_hint_off_before_it_judges(bool isFind)
    {
        Start(level =>
        {
            // The count is read when the step is judged. It says 1 after the first of two steps,
            // so the hint must be gone before the callback runs. Tapping b first shows that the
            // order is free.
            void Judge() => Note($"{level.Level._hintController.Hints.Count}-left")();
            if (isFind)
            {
                level.Find("a", Judge);
                level.Find("b", Judge);
                return;
            }
            level.Hints("s_hint_1_1", "s_hint_1_2");
            level["a"].OnTap(level.Solves(1, Judge));
            level["b"].OnTap(level.Solves(2, Judge));
        });

        Assert.Equal("1-left 0-left", Play("tap b", "tap a"));
    }

    [Fact]
    public void The_hint_is_the_first_text_that_is_left()
    {
        Start(level =>
        {
            level.Hints("s_loading", "s_ok", "s_ok");
            level["a"].OnEveryTap(level["a"].Add(new RemoveHint { _myHint = "s_loading" }).RemoveHintText);
            level["b"].OnEveryTap(level["b"].Add(new RemoveHint { _myHint = "s_ok" }).RemoveHintText);
            level["c"].OnEveryTap(level["c"].Add<RemoveSpriteHint>().RemoveHint);
        });

        // RemoveSpriteHint leaves text hints alone, so Loading still comes first. The second tap
        // on a finds nothing to remove, and one tap on b takes just one of the two equal texts.
        Play("tap c");
        Assert.Equal("Loading", Game.Game.AskForHint());
        Play("tap a", "tap a", "tap b");
        Assert.Equal(Localization.Get("s_ok"), Game.Game.AskForHint());

        // The last text goes here, and asking with none left must open no popup.
        Play("tap b", "tap HintButton");
        Assert.Empty(Left);
        Assert.Empty(Sight.Popups);
    }

    [Fact]
    public void A_sprite_hint_marks_the_next_thing_and_brings_it_into_view()
    {
        Start(level =>
        {
            level.Pans();
            level.Find("far", Note("far"));
            level.Find("a", Note("a"));
        });

        Play("tap HintButton");
        // The thing lies at 8.5, but the camera stops at 4, its limit, and the marker goes to the
        // thing itself.
        AssertAt("Camera", 4, 0);
        AssertAt("HintMarker", 8.5f, 0);

        Assert.Equal("far", Play("tap far"));
        Assert.False(Game["HintMarker"].IsActive);
        Assert.Equal("a", Assert.IsType<SpriteHint>(Assert.Single(Left)).spriteRenderer.Owner.Name);
    }

    [Fact]
    public void The_camera_keeps_the_grabbed_point_under_the_finger_within_its_limits()
    {
        Start(level => level.Pans());

        Play($"drag {At(0, 0)} {At(-2, 3)}");
        // The finger goes 2 to the left and 3 up; the camera moves 2 to the right and keeps its
        // height.
        AssertAt("Camera", 2, 0);
        Play("drag 1000,900 80,900");
        AssertAt("Camera", 4, 0);
    }

    /// <summary>
    /// The holds lie close around the longest press that still counts as a tap, where finding a
    /// must not also leave a wrong mark.
    /// </summary>
    [Theory]
    [InlineData("tap bin", true)]
    [InlineData("drag bin pot", false)]
    [InlineData("tap a", false)]
    [InlineData("hold a 0.133", false)]
    [InlineData("hold a 0.15", false)]
    [InlineData("hold a 0.167", false)]
    [InlineData("tap HintButton", false)]
    public void Only_a_tap_that_finds_nothing_is_marked_wrong(string step, bool isMarked)
    {
        Start(level =>
        {
            level.Find("a");
            level["bin"].Box();
        });

        // Game.Play adds no closing wait, unlike Play, so the marks are looked for as soon as the
        // step is over.
        Game.Play(step);
        Assert.Equal(isMarked, Game.Game.Engine.Scenes.FindLive<Wrong>().Any());
    }

    [Theory]
    [InlineData(LevelType.DragPicture, "picture")]
    [InlineData(LevelType.DragMoveToDes, "piece")]
    public void The_other_kinds_of_hint_reach_the_script_over_the_bus(LevelType kind, string answer)
    {
        Start(level => level.Level.LevelType = kind);
        // Both listeners are attached in both cases, so the answer also shows that the other event
        // stayed silent.
        EventManager.ShowDragPictureHint += Note("picture");
        EventManager.ShowHint += Note("piece");

        Assert.Equal($"{answer} {answer}", Play("tap HintButton", "tap HintButton"));
    }

    [Fact]
    public void A_level_that_has_gone_hears_nothing_more()
    {
        Start(level =>
        {
            level.Pans();
            level.Find("a");
            level["b"].DragOnto(level["bin"]);
        });

        Play("tap HintButton", "home");
        Assert.Null(HintController.Instance);
        // An event without listeners is null, so a listener left by the camera, the hints or the
        // dragger would show here.
        Assert.All<Delegate?>(
            [
                EventManager.DisablePlayerActivities,
                EventManager.RemoveHint,
                EventManager.ShowSpriteHint,
                EventManager.JumpToNextSticker,
            ],
            Assert.Null
        );
    }
}
