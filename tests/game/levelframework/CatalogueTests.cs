using Tozzle.Desktop;
using Tozzle.Workbench;

namespace Tozzle.Tests;

public sealed class CatalogueTests
{
    [Theory]
    [InlineData(0, 3)]
    [InlineData(7, 2)]
    public void A_remote_choice_of_database_waits_for_the_home_list(int index, int thirdLevel)
    {
        var values = Path.GetTempFileName();
        File.WriteAllText(values, $$"""{ "level_test_index": {{index}} }""");
        var options = new GameOptions { Offline = true, Settings = { ["remote_config"] = values } };
        using var game = FixtureGame.With(_ => { }, position: 2, options);

        ((ForcedReachability)game.Game.Engine.Get<IReachability>()).IsReachable = true;
        game.Game.WaitUntil(() => game.Catalogue.IsInit, "the remote values");
        File.Delete(values);
        Assert.Equal(2, game.Catalogue.GetLevelIDByShowID(2));

        game.Play("home");
        Assert.Equal(thirdLevel, game.Catalogue.GetLevelIDByShowID(2));
    }
}
