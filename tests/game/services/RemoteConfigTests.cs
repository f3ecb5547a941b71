/*
 * Tests how remote settings are fetched, read by type, cached and replaced by defaults. Each test
 * sets what the loopback server answers, starts a game whose settings point at that server or at a
 * file, waits for the fetch and then reads values. The data folder is shared by the games of one
 * test, so the cache of the first is there for the second. The calendar is fixed, which makes the
 * age of that cache exact.
 */
using Tozzle.Desktop;
using Tozzle.Workbench;
using static Tozzle.RemoteConfig<Tozzle.RemoteConfigController>;

namespace Tozzle.Tests;

public sealed class RemoteConfigTests : IDisposable
{
    private const string Values = """{"answer": 42}""";
    private static readonly DateTime Noon = new(2030, 1, 15, 12, 0, 0, DateTimeKind.Local);

    private readonly LoopbackServer server = new(LoopbackServer.Text(Values));
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory();

    public void Dispose()
    {
        server.Dispose();
        data.Delete(recursive: true);
    }

    [Fact]
    public void Fetched_values_are_read_by_type_and_unreadable_ones_give_the_default()
    {
        server.Answer = LoopbackServer.Text(
            """
            {"int": "7", "float": "1,250.5", "off": false, "word": "many", "blank": "",
             "rule": {"isOn": true}, "quoted": "{\"time_delay_show\": 5}"}
            """
        );
        using var game = Start();
        // Before the fetch has ended, even a key that the server knows gives the default.
        Assert.Equal(-1, GetIntConfig("int", -1));

        game.WaitForFetch();

        // The quoted 7 is read as a number, while a word and a missing key both give the default.
        Assert.Equal(
            (7, -1, -1),
            (GetIntConfig("int", -1), GetIntConfig("word", -1), GetIntConfig("absent", -1))
        );
        // The comma is taken as a thousands separator, whatever the language of the machine.
        Assert.Equal(1250.5f, GetFloatConfig("float", 0));
        // A false from the server wins over the default true; the unreadable word falls back to
        // it.
        Assert.Equal((false, true), (GetBoolConfig("off", true), GetBoolConfig("word", true)));
        // An empty text is a value in its own right and does not give way to the default.
        Assert.Equal("", GetStringConfig("blank", "default"));
        // A rule may come as a JSON object or, as under the next key, as a string that contains
        // JSON.
        Assert.True(GetJsonConfig<ForceUpdateConfig>("rule", out var rule) && rule.isOn);
        Assert.True(GetJsonConfig("quoted", out rule) && rule.time_delay_show == 5);
        // A blank rule is refused without a log entry. This has to be checked before the next
        // line, which does log.
        Assert.False(GetJsonConfig("blank", out rule) || game.HasLogged("GetJsonConfig"));
        Assert.False(GetJsonConfig("word", out rule));
        Assert.True(game.HasLogged("GetJsonConfig ForceUpdateConfig , key word, exception: "));
    }

    /// <summary>
    /// At 5.9 hours the cache still answers with 42; at 6.1 it is too old. At -1 the clock has been
    /// turned back, and a cache from the future is not used either. In the last row the cache is
    /// fresh but belongs to another address.
    /// </summary>
    [Theory]
    [InlineData(5.9, "", 42)]
    [InlineData(6.1, "", 43)]
    [InlineData(-1, "", 43)]
    [InlineData(1, "/elsewhere", 43)]
    public void A_restart_uses_the_cache_for_six_hours_and_for_the_same_source_only(
        double hoursLater,
        string path,
        int answer
    )
    {
        using (var first = Start())
            first.WaitForFetch();
        server.Answer = LoopbackServer.Text("""{"answer": 43}""");

        using var game = Start(server.Address + path, hoursLater);
        // The cached value is not there at once either: it arrives by way of the fetch.
        Assert.Equal(0, GetIntConfig("answer", 0));
        game.WaitForFetch();

        Assert.Equal(answer, GetIntConfig("answer", 0));
        // An answer of 42 came from the cache, so the server saw only the request of the first
        // game.
        Assert.Equal(answer == 42 ? 1 : 2, server.Requests.Count);
    }

    [Fact]
    public void The_second_door_has_a_fetch_of_its_own_and_the_second_store_stays_empty()
    {
        using var game = Start();
        game.WaitForFetch();
        Assert.Equal((0, 0), (OrvRemoteConfig.GetIntConfig("answer", 0), PlayfabIntConfig("answer", 0)));
        server.Answer = LoopbackServer.Text("""{"answer": 43}""");

        // The cache is only moments old here, so reaching 43 shows that this call goes to the
        // server regardless.
        game.Engine.Run(() => _ = OrvRemoteConfig.FetchDataNow());

        game.WaitUntil(() => OrvRemoteConfig.GetIntConfig("answer", 0) == 43, "a fetch past the cache");
    }

    [Fact]
    public void A_file_serves_as_the_source_and_a_damaged_cache_is_passed_over()
    {
        // The source is given as a bare file name and is found in the data folder.
        File.WriteAllText(Path.Combine(data.FullName, "values.json"), Values);
        // The JSON breaks off in the middle, as after an interrupted write.
        File.WriteAllText(Path.Combine(data.FullName, "remote-cache.json"), """{"source":""");
        using var game = Start("values.json");

        game.WaitForFetch();

        Assert.Equal(42, GetIntConfig("answer", 0));
    }

    [Theory]
    [InlineData("500", "status 500")]
    [InlineData("429", "Fetch throttled until ")]
    [InlineData("garbage", "No remote values")]
    [InlineData("endless", "4194304")]
    [InlineData("hang", "No usable answer")]
    public void A_failing_server_leaves_the_defaults_and_nothing_in_the_cache(string failure, string logged)
    {
        // The two status codes come with a good body, so the values must be refused for the status
        // alone.
        server.Answer = LoopbackServer.Failing(failure, Values);
        using var game = Start();
        // Replaces the client before the fetch is waited for, with a time limit short enough to
        // keep the test quick.
        if (failure == "hang")
            game.Engine.Provide<IWebClient>(new HttpWebClient(TimeSpan.FromSeconds(0.3)));

        game.WaitForFetch();

        Assert.Equal(0, GetIntConfig("answer", 0));
        Assert.True(game.HasLogged(logged), string.Join('\n', game.Log));
        // A bad answer must not be stored, or the next start would take it from the cache.
        Assert.Empty(data.GetFiles("remote-cache.json"));
    }

    [Fact]
    public void No_frame_waits_for_a_hanging_server()
    {
        server.Answer = LoopbackServer.Hang;
        using var game = Start();
        // Without a time limit the request cannot end by itself, so it is still busy after the
        // 4200 ticks, and the game must have reached the home scene without it.
        game.Engine.Provide<IWebClient>(new HttpWebClient(Timeout.InfiniteTimeSpan));

        // Straight on the engine: the workbench stops game time during a download.
        for (var frame = 0; frame < 70 * 60; frame++)
            game.Engine.Tick(HeadlessGame.FrameTime);

        Assert.True(((HttpWebClient)game.Engine.Get<IWebClient>()).IsBusy);
        Assert.True(Sight.IsIn(SceneName.HOME_SCENE));
        Assert.True(game.HasLogged("Gave up starting the online services"));
    }

    /// <summary>
    /// Without a source the game asks the server. The calendar is set before the start, so that the
    /// age of the cache is measured from the shifted time.
    /// </summary>
    private HeadlessGame Start(string? source = null, double hoursLater = 0) =>
        new(
            new GameOptions
            {
                Data = data.FullName,
                Settings = { ["remote_config"] = source ?? server.Address },
                BeforeStart = engine => engine.Clock.Calendar = () => Noon.AddHours(hoursLater),
            }
        );
}
