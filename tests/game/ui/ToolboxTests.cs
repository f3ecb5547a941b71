/*
 * Exercises the shared popup boxes on top of the home screen: confirming, rating, settings,
 * rewards and waiting. Each test hands its box callbacks made by Call, works the box by script or
 * directly, then compares the calls list, so both the number and the order of callbacks are
 * checked.
 */
using Tozzle.Workbench;

namespace Tozzle.Tests;

public sealed class ToolboxTests : IDisposable
{
    private readonly HeadlessGame game = new(
        new GameOptions
        {
            Settings = { ["store_url"] = "https://store.example", ["policy_url"] = "https://policy.example" },
        }
    );
    private readonly List<string> calls = [];

    public ToolboxTests() => game.Play("home");

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_question_forgets_the_buttons_of_the_one_before()
    {
        var box = ConfirmBox.Setup();
        (box.moreActionOff, box.actionHide) = (Call("off"), Call("hidden"));
        box.AddMessageYesNo("Title", "Sure?", Call("yes"), AskAgain, stringYes: "Go on");
        // Tapping No runs AskAgain, which fills the box anew. That question names no label, so its
        // button must read "Yes" again and not "Go on".
        game.Play(
            "wait 1\nexpect text \"Go on\"\nexpect text \"Title\"\ntap noBtn\nwait 1\nexpect text \"Yes\""
        );
        Assert.Equal((false, true), (box.noBtn.IsRunning, box.closeBtn.IsRunning));
        game.Play("tap yesBtn\nexpect no-popup\nwait 1");

        // Over two closings moreActionOff is heard twice but actionHide once, and the first
        // question's "yes" never.
        Assert.Equal(["off", "hidden", "off", "second yes"], calls);

        void AskAgain() =>
            ConfirmBox.Setup().AddMessageYesHasCloseBtn("Title", "Really?", Call("second yes"));
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(5, true)]
    public void Only_top_marks_open_the_store_and_no_marks_do_nothing(int stars, bool opensStore)
    {
        DialogueRate.Setup(Call("closed"));
        game.Play("wait 1\ntap btnConfirm");
        // Confirming without a star leaves the box open and the rating still to be asked for.
        Assert.True(UseProfile.CanShowRate);
        game.Play($"tap Star{stars}\ntap btnConfirm\nexpect no-popup");

        Assert.Equal(["closed"], calls);
        Assert.False(UseProfile.CanShowRate);
        Assert.Equal(opensStore, game.Log.Any(entry => entry.Message.Contains(Config.OPEN_LINK_RATE)));
        Assert.Equal(!opensStore, Sight.Texts.Contains("Thank you for the review!"));
    }

    [Fact]
    public void The_setting_box_shows_the_switches_without_changing_them()
    {
        // Set before the box is built, so it must open with sound drawn off and music on.
        GameController.Instance.UseProfile.OnSound = false;
        var box = SettingBox.Setup();
        game.Play("wait 1\ntap soundBtn\ntap policyBtn");

        Assert.Equal((box.sound.Sprt_Off, box.music.Sprt_On), (box.sound.Img.Sprite, box.music.Img.Sprite));
        Assert.False(GameController.Instance.UseProfile.OnSound);
        Assert.Contains(game.Log, entry => entry.Message.Contains(Config.LinkPolicy));
    }

    [Fact]
    public void Rewards_are_claimed_once_however_the_box_closes_and_cells_are_reused()
    {
        var box = PopupRewardBase.Setup();
        box.actionMoreClaim = Call("more");
        box.Show(Gold(10), Call("by button"));
        Assert.Equal(new Vector2(240), box.contentPool.CellSize);
        game.Play("wait 1\ntap claimBtn\nexpect no-popup");
        // The button has already claimed, so this second claim must add nothing to calls.
        box.Claim();

        box.Show(Gold(2), Call("by closing"));
        // The ten cells of the first showing are still here; two are running and eight lie hidden
        // for reuse.
        var cells = box.Owner.FindAll<RewardElement>().ToList();
        cells[0].MakeX2();
        game.Wait(1);
        Assert.Equal(["50", "25"], cells.Where(cell => cell.IsRunning).Select(cell => cell.valueTxt.Text));
        box.Close();

        Assert.Equal(10, cells.Count);
        // "more" is heard for the first claim only, though actionMoreClaim was set once and never
        // cleared here.
        Assert.Equal(["more", "by button", "by closing"], calls);

        static GiftRewardShow[] Gold(int count) =>
            [.. Enumerable.Repeat(new RewardRandom(0, GiftType.Gold, 25, 1).GetReward(), count)];
    }

    [Fact]
    public void A_wait_times_out_in_real_time_unless_it_is_ended_first()
    {
        // With game time frozen, only a wait counted in real time can end.
        game.Engine.Clock.Scale = 0;
        var box = WaitingBox.Setup();
        box.ShowWaiting(2, Call("ended first"));
        game.Wait(1);
        box.HideWaiting();
        // This passes second 3, beyond the first wait's limit of 2, so a timer left running would
        // have called "ended first".
        game.Wait(2);

        box.ShowWaiting(50, Call("timed out"));
        game.Wait(49);
        Assert.Equal((true, true), (box.IsRunning, BoxController.Instance.isLockEscape));
        game.Wait(2);

        Assert.Equal((false, false), (box.IsRunning, BoxController.Instance.isLockEscape));
        Assert.Equal(["timed out"], calls);
    }

    private Action Call(string name) => () => calls.Add(name);
}
