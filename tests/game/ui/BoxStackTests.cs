/*
 * Checks the stack of open boxes in a game that has been brought to the home scene. Boxes are
 * shown directly or by taps, and the tests then read their sorting orders, the live popups, the
 * log and the events that block the player.
 */
using Dravik;
using Tozzle.Workbench;

namespace Tozzle.Tests;

public sealed class BoxStackTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public BoxStackTests() => game.Play("home");

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_box_that_closes_under_another_takes_its_own_entry_off_the_stack()
    {
        var (lower, upper) = (SettingPopup.Setup(), DailyGiftPopup.Setup(ActionShowDailyGift.None));
        lower.Show();
        upper.Show();
        lower.Show();
        // Showing the lower box again neither adds an entry nor lifts it: it stays at 20, under
        // the 60.
        Assert.Equal([20, 60], [lower.Owner.SortingOrder, upper.Owner.SortingOrder]);

        lower.Close();
        // The second close must not take the entry of the box above.
        lower.Close();
        // Space makes the game log what is on the stack, which the assertions below read.
        game.Engine.Keyboard.Press(Key.Space);
        game.Frame();

        Assert.Equal(20, upper.Owner.SortingOrder);
        Assert.True(game.HasLogged("= DailyGiftPopup ="));
        Assert.False(game.HasLogged("= SettingPopup ="));
    }

    [Fact]
    public void A_popup_holds_the_player_until_it_is_closed_and_escape_does_not_close_it()
    {
        List<string> heard = [];
        EventManager.DisablePlayerActivities += isBlocked => heard.Add(isBlocked ? "block" : "release");
        SettingPopup.Setup().OnCloseBox = () => heard.Add("closed");

        // The last two taps land outside the popup's own controls and must reach nothing beneath
        // it.
        game.Play("tap SettingButton\nwait 1\ntap 976,115\ntap 200,1750");
        game.Engine.Keyboard.Press(Key.Escape);
        game.Wait(3);
        Assert.Equal(["SettingPopup"], Sight.Popups);

        game.Play("tap CloseButton\ntap SettingButton\nwait 1\ntap CloseButton\nexpect scene HomeScene");
        // "closed" is heard once though the popup closes twice, so the callback does not carry
        // over to the next showing.
        Assert.Equal(["block", "release", "closed", "block", "release"], heard);
    }

    [Fact]
    public void A_change_of_scene_empties_the_stack_and_reopens_only_saved_boxes()
    {
        var old = SettingPopup.Setup();
        old.Show();
        old.InitBoxSave(true, () => SettingPopup.Setup().Show());
        old.SaveBox();
        DailyGiftPopup.Setup(ActionShowDailyGift.None).Show();

        game.Engine.Scenes.Load(SceneName.HOME_SCENE);
        game.Frame();

        Assert.Equal(["SettingPopup"], Sight.Popups);
        Assert.NotSame(old, SettingPopup.Instance);
        Assert.Equal(20, SettingPopup.Instance!.Owner.SortingOrder);
    }
}
