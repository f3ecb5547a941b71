/*
 * Drives level 42 from the children's doors to the mother's room and checks the requests, the
 * hints, the jobs and the money. Play joins its steps with line breaks into one script, and
 * successive calls carry on in the same game. ToHerRoom is the shared way to the third scene; its
 * waits let each speech or walk end before the next step.
 */
using Tozzle.Workbench;

namespace Tozzle.Tests;

public sealed class MotherTests : IDisposable
{
    /// <summary>Both children turned away, the son first; then her room, with the stick made into a leg.</summary>
    private const string ToHerRoom = """
        wait 4
        tap ask-son
        wait 3.5
        tap ask-daughter
        wait 5.5
        drag mother-2a son-door
        wait 3
        drag mother-2b daughter-door
        wait 4
        """;

    private readonly HeadlessGame game = new();

    public MotherTests() => Play("level 42");

    private static Level_42 Level => (Level_42)Sight.Level!;

    public void Dispose() => game.Dispose();

    private void Play(params string[] steps) => game.Play(string.Join('\n', steps));

    [Fact]
    public void The_child_asked_first_hears_the_first_request_and_the_other_waits_until_it_has_gone()
    {
        // The son is asked first here, yet the line checked is number 0 and the daughter's is
        // number 1: the order of asking picks the request, not the child.
        Play("wait 4", "tap ask-son", "wait 0.5");
        Assert.Equal(Localization.Get("s_help_42_0"), Level.motherSpeechText.Text);
        Assert.False(Level.leftButton.IsEnabled);

        // These 3 seconds let the first request go; until then the other child's button stays
        // disabled.
        Play("wait 3", "tap ask-daughter", "wait 0.5");

        Assert.Equal(Localization.Get("s_help_42_1"), Level.motherSpeechText.Text);
    }

    [Fact]
    public void A_first_call_at_the_daughter_hands_its_hint_to_the_second_and_leaves_only_the_son_to_call_on()
    {
        Play(
            "wait 4",
            "tap ask-son",
            "wait 3.5",
            "tap ask-daughter",
            "wait 5.5",
            "drag mother-2a daughter-door"
        );
        Assert.Equal(Level.girlPos.Position, Level.motherAnimDrag.Owner.Position);

        Play("wait 3", "drag mother-2b daughter-door");

        // Both calls went to the daughter, so the hint in slot 3 must now be the one for the
        // second call.
        Assert.Equal("s_hint_42_2", Level.BaseItemTargetInfos[3].KeyLocalize_Hint);
        Assert.False(Level.motherAnimDrag2.IsActive);
    }

    [Fact]
    public void A_job_offered_before_the_leg_is_turned_down_and_can_be_offered_again()
    {
        // The stick has not been made into a leg yet, so the job brings up her speech and adds
        // neither money nor a job.
        Play(ToHerRoom, "drag dish-job mother-3", "wait 0.5");
        Assert.True(Level.motherSpeechScene3.IsActive);
        Assert.Equal((0, 0), (Level.moneyCount, Level.motherJobCount));

        // The same dish-job is dragged again after the leg, which shows that the refusal did not
        // use it up.
        Play("drag stick saw", "drag peg-leg-3 mother-3", "drag dish-job mother-3", "wait 2.5");

        Assert.Equal((1, 1), (Level.moneyCount, Level.motherJobCount));
        Assert.True(Level.money1.IsActive);
    }

    [Fact]
    public void Two_wages_do_not_lose_and_the_floor_pays_six_more_that_go_home_where_they_land()
    {
        Play(
            ToHerRoom,
            "drag stick saw",
            "drag peg-leg-3 mother-3",
            "drag dish-job mother-3",
            "wait 2.5",
            "drag build-job mother-3",
            "wait 2.5",
            "expect playing",
            "drag note-0 old-hammer",
            "drag new-hammer crack",
            "wait 2"
        );
        // Read after the wait of 2, when the notes from the floor lie still, so that it can be
        // compared with the place after the drag.
        var landed = Level.money3[2].Position;

        Play($"drag note-4 {FixtureGame.At(-3, 6)}");

        // Two wages and six notes from the floor make 8.
        Assert.Equal(8, Level.moneyCount);
        Assert.Equal(landed, Level.money3[2].Position);
        // The note's home is over one unit from the crack, so it went back to where it landed and
        // not to where it came out.
        Assert.True(Vector2.Distance(landed, Level.crackInFloor.Position) > 1);
        Assert.Equal(LevelOutcome.None, Sight.Outcome);
    }
}
