/*
 * Checks that a level order chosen by remote config is taken up on the way home and not in the
 * middle of a level. LateRemoteConfig holds its values back until the test completes Arrival.
 */
using Tozzle.Workbench;

namespace Tozzle.Tests;

public sealed class CatalogueTests
{
    [Theory]
    [InlineData("0", 3)]
    [InlineData("7", 2)]
    public void A_remote_choice_of_database_waits_for_the_home_list(string index, int thirdLevel)
    {
        var remote = new LateRemoteConfig(new() { ["level_test_index"] = index });
        var options = new GameOptions { BeforeStart = engine => engine.Provide<IRemoteConfig>(remote) };
        using var game = FixtureGame.With(_ => { }, position: 2, options);

        Assert.False(game.Catalogue.IsInit);
        // Arrival lets awaiting code run inside SetResult, so the call is made through the engine.
        game.Game.Engine.Run(remote.Arrival.SetResult);
        game.Game.WaitUntil(() => game.Catalogue.IsInit, "the remote values");
        // The values have arrived, yet the old order holds; after "home", index 0 gives 3 and
        // index 7 still 2.
        Assert.Equal(2, game.Catalogue.GetLevelIDByShowID(2));

        game.Play("home");
        Assert.Equal(thirdLevel, game.Catalogue.GetLevelIDByShowID(2));
    }

    private sealed class LateRemoteConfig(Dictionary<string, string> values) : IRemoteConfig
    {
        public TaskCompletionSource Arrival { get; } = new();

        /// <summary>
        /// Status and Values both follow Arrival, so success is never reported without the values.
        /// </summary>
        public FetchInfo LastFetch =>
            new(Arrival.Task.IsCompleted ? FetchStatus.Success : FetchStatus.Pending);

        public IReadOnlyDictionary<string, string> Values => Arrival.Task.IsCompleted ? values : [];

        public Task Fetch(TimeSpan cacheExpiration) => Arrival.Task;

        public Task Activate() => Task.CompletedTask;
    }
}
