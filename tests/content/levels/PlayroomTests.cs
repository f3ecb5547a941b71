/*
 * Checks level 28, where boys leave a queue one by one while input is held off for their moves.
 * Most checks call the boys, the parent or the hint event directly and then step the clock to just
 * before and just after an expected change. CheckClick holds the input lock, Level._boys the queue
 * and the hint controller the list that decides the win. The last test uses real drags, to cover
 * drops that must be ignored.
 */
using Dravik;
using Tozzle.Workbench;

namespace Tozzle.Tests;

public sealed class PlayroomTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public PlayroomTests()
    {
        game.Play("level 28");
        game.Wait(1);
    }

    private static Level28Controller Level => (Level28Controller)Sight.Level!;

    private static bool IsInputOff => CheckClick.Instance!.DisableClick;

    private static string FirstHint => ((StringHint)Level._hintController.Hints[0]).HintKey;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_boy_leaves_the_queue_as_he_goes_off_and_input_waits_for_his_last_move()
    {
        var (swot, tot) = (Boy("swot"), Boy("tot"));

        // A flight leaves the queue at once, and keeps input off for a second and its move of 1.5.
        tot.DoBalloonFlyOut();
        Assert.DoesNotContain(tot, Level._boys);
        // The lock should lift at 1 + 1.5 = 2.5 seconds, so it is read at 2.4 and again at 2.6.
        game.Wait(2.4);
        Assert.True(IsInputOff);
        game.Wait(0.2);
        Assert.False(IsInputOff);

        // Unlike the flight, this boy stays in the queue with input on until about a second has
        // passed; only then is he taken out, input locked and the door hidden.
        swot.DoHomeworkAndCry();
        game.Wait(0.9);
        Assert.Contains(swot, Level._boys);
        Assert.False(IsInputOff);
        game.Wait(0.2);
        Assert.DoesNotContain(swot, Level._boys);
        Assert.True(IsInputOff);
        Assert.False(Level._door.IsActive);

        // This reads the lock at 2.65 seconds after the call and again at 2.85, by when he is gone
        // and the door is back.
        game.Wait(1.55);
        Assert.True(IsInputOff);
        game.Wait(0.2);
        Assert.False(IsInputOff);
        Assert.False(swot.Owner.IsActive);
        Assert.True(Level._door.IsActive);
    }

    [Fact]
    public void A_parent_takes_the_boy_at_the_head_and_follows_him_out()
    {
        var head = Level._boys[0];

        Level.FirstArrayBoyPlayMom();
        game.Wait(1.1);
        Assert.DoesNotContain(head, Level._boys);
        // A negative x scale mirrors her, and by now she stands at the second door point.
        Assert.Equal(new Vector2(-1, 1), Level._mom.LocalScale);
        Assert.True(Vector2.Distance(Level._desDoor2.Position, Level._mom.Position) < 0.01f);

        game.Wait(1.8);
        Assert.False(Level._mom.IsActive);
        Assert.False(IsInputOff);
    }

    [Fact]
    public void The_win_waits_for_the_hint_list_and_not_for_the_boys()
    {
        // Raising the event empties the list without touching a boy, so all six are still queued
        // when the win comes about 1.5 seconds later.
        for (var step = 1; step <= 6; step++)
            EventManager.RemoveHint?.Invoke($"s_hint_28_{step}");
        var emptied = game.Time;

        game.WaitUntil(() => Sight.Outcome != LevelOutcome.None, "the end");
        Assert.Equal(LevelOutcome.Won, Sight.Outcome);
        Assert.InRange(game.Time - emptied, 1.45, 1.6);
        Assert.Equal(6, Level._boys.Count);
    }

    [Fact]
    public void A_drop_on_nobody_changes_nothing_and_a_boy_who_is_going_takes_nothing_more()
    {
        var homework = Level.Owner.FindAll<Level28ObjectsDrag>().First(each => each.Owner.Name == "homework");

        game.Play("drag homework door");
        // Called directly after the miss, with no boy having received the object, it must leave
        // hint, queue and object as they were.
        homework.PutAffectOnReceivedObject();
        Assert.Equal(("s_hint_28_1", 6), (FirstHint, Level._boys.Count));
        Assert.True(homework.Owner.IsActive);

        var swot = Boy("swot");
        game.Play("drag homework swot");
        Assert.All(swot.Owner.FindAll<Collider>(), collider => Assert.False(collider.IsEnabled));
        // His colliders are off by now, so the tablet is dropped on a screen point worked out 1.2
        // units above his position.
        var onHim = Workbench.Place.Format(
            Camera.Main.WorldToScreen(swot.Owner.Position + new Vector2(0, 1.2f))
        );
        game.Play($"drag tablet {onHim}");
        // The homework animation must go on and the tablet stay in view, which shows that the
        // second drop was refused.
        Assert.Equal("homework", swot._skeletonAnimation.Current?.Name);
        Assert.True(
            Sight.Shows(
                Level.Owner.FindAll<Level28ObjectsDrag>().First(each => each.Owner.Name == "tablet").Owner
            )
        );
    }

    private static Level28Boys Boy(string name) =>
        Level.Owner.FindAll<Level28Boys>().First(boy => boy.Owner.Name == name);
}
