/*
 * Plays levels with a wide picture in a HeadlessGame and checks which presses slide it, find
 * someone or count as wrong. Scripts drive the game in screen pixels or by name, and the results
 * come from the level's position, the live Wrong marks and the counter text.
 */
using Tozzle.Workbench;

namespace Tozzle.Tests;

public sealed class FindPeopleTests : IDisposable
{
    private readonly HeadlessGame game = new();

    private static float Slid => GameplayController.Instance.currentLevel.Owner.Position.X;

    /// <summary>
    /// Marks outside the camera's view do not count.
    /// </summary>
    private bool ShowsWrongMark =>
        game.Engine.Scenes.FindLive<Wrong>().Any(mark => Camera.Main.View.Contains(mark.Owner.Position));

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(12, 10)]
    [InlineData(53, 3.6)]
    public void A_drag_slides_the_picture_up_to_its_limit_and_is_no_tap(int level, float limit)
    {
        // The second drag pushes on towards the limit, where the picture must stop.
        game.Play($"level {level}\ndrag 40,500 1040,500\ndrag 40,500 1040,500");
        Assert.Equal(limit, Slid, 3);
        Assert.False(ShowsWrongMark);

        game.Play("tap 540,500");
        Assert.True(ShowsWrongMark);
    }

    [Fact]
    public void A_resting_mouse_keeps_the_hint_and_an_unsteady_tap_beyond_the_limit_still_finds()
    {
        game.Play("level 53\ntap castle-pirate\ntap buried-pirate\nhint");
        var hinted = Slid;
        // A hint may slide the picture past 3.6, the most that a drag can reach on this level.
        Assert.True(hinted > 3.6f);
        var stage = GameplayController.Instance.GameScene;
        var spot = stage.HintObjectFind.Position;

        game.Play($"press {FixtureGame.At(spot.X, spot.Y)}\nwait 0.3");
        Assert.True(stage.IsHinting);

        // A slip of 0.04 is still a tap: it finds the third person and must not pull the picture
        // back to the drag limit.
        game.Play($"move {FixtureGame.At(spot.X + 0.04f, spot.Y)}\nrelease\nexpect text 3/10");
        Assert.Equal(hinted, Slid, 3);
    }

    [Fact]
    public void Presses_on_the_hud_and_on_a_popup_do_not_reach_the_picture()
    {
        game.Play("level 53\ndrag 400,100 900,1000");
        Assert.Equal(0, Slid);

        // The place is worked out before the popup covers it. The 180 seconds then bring up the
        // revive popup, and neither tap nor drag may pass through.
        var pirate = PointOf("buried-pirate");
        game.Play($"wait 180\nexpect popup RevivePopup\ntap {pirate}\ndrag 40,1600 900,1600");
        Assert.Equal(0, Slid);
        Assert.False(ShowsWrongMark);
        game.Play("expect text 0/10");
    }

    [Fact]
    public void Nobody_counts_twice_and_the_picture_is_deaf_while_the_phone_is_out()
    {
        game.Play("level 12");
        var lamp = PointOf("lamp");
        game.Play($"tap phone\nwait 1\ntap {lamp}\ndrag 40,500 900,500\nexpect text 0/17");
        Assert.Equal(0, Slid);

        // With the phone put away the lamp can be found, and the second tap on it adds nothing to
        // the count.
        game.Play($"tap okButton\nwait courier\ntap {lamp}\ntap {lamp}\nwait 0.5\nexpect text 1/17");
    }

    private static string PointOf(string name) =>
        Workbench.Place.Format(Workbench.Place.Parse(name).Locate(toPress: true).Point!.Value);
}
