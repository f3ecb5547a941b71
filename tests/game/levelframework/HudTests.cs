/*
 * Runs a small fixture level through scripted steps and checks how the heads-up display shows
 * speech, an item counter and a count box. Each test builds its own game and disposes of it at the
 * end. Play moves game time forward, while direct calls on the controller act between those steps,
 * so the order of statements is the timeline. The waits sit just before and just after a limit to
 * pin down a duration.
 */
using Tozzle.Content;

namespace Tozzle.Tests;

public sealed class HudTests
{
    [Fact]
    public void A_new_speech_replaces_the_old_for_its_own_five_seconds_and_the_bubble_takes_no_presses()
    {
        using var game = FixtureGame.With(level =>
        {
            level.Target("low", 0, 0, new ItemTargetTypeTap(), says: "Hello");
            level.Target("high", 0, 7, new ItemTargetTypeTap(), says: "Up here");
        });

        // The second tap comes 3 seconds into the first speech, whose own time would end 2 seconds
        // later. Still being live 4.7 seconds after that tap shows that the first speech's end no
        // longer hides the bubble; 4.7 + 0.3 then completes the new five seconds.
        game.Play(
            "tap low",
            "expect text Hello",
            "wait 3",
            "tap high",
            "expect text \"Up here\"",
            "wait 4.7"
        );
        Assert.True(game["SpeechObject"].IsLive);
        game.Play("wait 0.3");
        Assert.False(game["SpeechObject"].IsLive);
    }

    [Fact]
    public void A_bubble_in_the_scene_takes_the_lines_in_place_of_the_top_one_and_both_come_down_together()
    {
        using var game = FixtureGame.With(_ => { });
        var hud = game.Host.UIGameplayController;
        var bubble = game.Host.currentLevel.Owner.AddChild("her-bubble");
        var words = bubble.AddChild("line").Add(new Label());

        hud.ShowSpeechUI("At the top", 5);
        // Set only after a line is already up at the top, so the next ShowSpeechUI has to take
        // that bubble down as well as fill the label in the scene.
        hud.SpeechInScene = words;
        hud.ShowSpeechUI("From her", 5);
        Assert.Equal(("From her", true, false), (words.Text, bubble.IsActive, hud.SpeechObject.IsActive));
        Assert.True(hud.IsShowingSpeechUI);

        game.Play("wait 5.1");
        Assert.False(bubble.IsActive);
        hud.ShowSpeechUI("Again", 5);
        // Ends the speech by call instead of by time; the scene label must be emptied too, not
        // merely hidden.
        hud.HideSpeech();
        Assert.Equal(("", false), (words.Text, hud.IsShowingSpeechUI));
    }

    [Fact]
    public void The_counter_stops_at_its_total_and_a_long_speech_leaves_it_in_view()
    {
        using var game = FixtureGame.With(_ => { });
        var hud = game.Host.UIGameplayController;
        var counter = hud.SafeAreaTrans.AddChild(CounterPanel.Build());

        counter.Init(2);
        // Ids 0 and 1 fill the total of 2, and id 2 is one too many, so the text must stay at 2/2.
        for (var id = 0; id < 3; id++)
            counter.ActiveItem(id);
        hud.ShowSpeechUI(string.Join(' ', Enumerable.Repeat("On and on.", 10)), 5);
        game.Play("expect text 2/2", "wait 1");

        Assert.False(counter.Owner.Get<Image>().Bounds.Overlaps(hud.SpeechObject.Get<Image>().Bounds));
    }

    [Fact]
    public void The_count_box_takes_no_value_until_it_is_shown_and_then_floats_up_what_was_lost()
    {
        using var game = FixtureGame.With(_ => { });
        var hud = game.Host.UIGameplayController;

        hud.SetCountContent("400 Kg", Vector2.Zero, 5, "Kg");
        Assert.Equal("", hud.CountText.Text);

        hud.ShowCountBox("360 Kg");
        // The loss is the shown value minus the new one: 360 - 330 gives the floating "-30 Kg".
        // The 400 sent before the box was shown plays no part.
        hud.SetCountContent("330 Kg", Vector2.Zero, 30, "Kg");
        game.Play("expect text \"330 Kg\"", "expect text \"-30 Kg\"");
    }
}
