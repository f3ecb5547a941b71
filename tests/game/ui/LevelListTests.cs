/*
 * Checks the recycling list of level cards on the home screen. Open puts a made-up level database
 * in place before the home scene builds its list, and the tests then scroll by wheel or drag and
 * read the offset and the card titles. Levels count from 0 inside and from 1 on the cards.
 */
using Tozzle.Workbench;

namespace Tozzle.Tests;

public sealed class LevelListTests : IDisposable
{
    private readonly HeadlessGame game = new();

    private RecyclingList List => game.Engine.Scenes.FindLive<RecyclingList>().Single();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(21, 10)]
    [InlineData(99, 0)]
    public void The_list_opens_at_the_row_of_the_level_played_last(int selected, int row)
    {
        // Two cards share a row of 500 units, so level 21 lies in row 10, at 5000. A number beyond
        // the 55 levels opens the list at the top.
        Open(levels: 55, selected);

        Assert.Equal(row * 500, List.Offset, tolerance: 1);
    }

    [Theory]
    [InlineData(55, "Coming soon")]
    [InlineData(56, "Level 56")]
    public void The_wheel_reaches_the_last_row_and_back_with_a_few_recycled_cards(int levels, string lastCard)
    {
        Open(levels);

        Wheel(-3);
        // With 55 levels the "Coming soon" card fills the place beside the last one; with 56 that
        // row is full and also the last.
        Assert.Equal(["Level 55", lastCard], CardTitles()[^2..]);

        Wheel(3);
        Assert.Equal(Enumerable.Range(1, 8).Select(number => $"Level {number}"), CardTitles());
        // The number of cards stays near what the screen shows, whatever the number of levels.
        Assert.InRange(List.Owner.FindAll<LevelButton>().Count(), 8, 10);
    }

    [Theory]
    [InlineData("280,900", true)]
    [InlineData("480,1400", false)]
    public void A_drag_from_a_card_opens_nothing(string to, bool scrolls)
    {
        Open(levels: 55);

        game.Play($"drag 280,1400 {to}\nwait 3");

        Assert.True(Sight.IsIn(SceneName.HOME_SCENE));
        // 500 units upwards scroll the list, 200 sideways do not, and neither counts as a tap on
        // the card.
        Assert.Equal(scrolls, List.Offset > 450);
    }

    [Fact]
    public void The_coming_soon_card_only_says_so()
    {
        Open(levels: 1);

        game.Play("tap CommingSoonButton\nwait 0.3");

        // One is the card's own label, the other the message that the tap brings up.
        Assert.Equal(2, Sight.Texts.Count(text => text == "Coming soon"));
        Assert.True(Sight.IsIn(SceneName.HOME_SCENE));
    }

    private void Open(int levels, int selected = 0)
    {
        // The level data hangs on the game's root, which is not there at once.
        game.WaitUntil(() => Sole<GameController>.Instance is not null, "the game's root");
        var database = new LevelDatabase([
            .. Enumerable.Range(0, levels).Select(id => new LevelData { LevelShowID = id, LevelID = id }),
        ]);
        GameController.Instance.LevelDataController.Normals = [database, database];
        GameData.LevelSelectedCurrent = selected;
        game.Play("home\nwait 2");
    }

    private void Wheel(float notches)
    {
        // More turns than the list needs, so it ends at its limit in either direction; the wait
        // lets it settle.
        for (var turn = 0; turn < 30; turn++)
            game.Player.Scroll(notches);
        game.Wait(1);
    }

    /// <summary>
    /// Recycled rows do not keep their order as children, so they are sorted by the index they
    /// show. Labels that are not running are left out.
    /// </summary>
    private string[] CardTitles() =>
        [
            .. List
                .Owner.FindAll<LevelRowView>()
                .OrderBy(row => row.DataIndex)
                .SelectMany(row => row.Owner.FindAll<Label>())
                .Where(label => label.IsRunning)
                .Select(label => label.Text),
        ];
}
