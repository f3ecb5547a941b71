/*
 * Checks when the game asks the player to update, and how firmly. Two loopback servers stand
 * behind it, one giving the remote configuration with the update rule, the other the player's
 * country. Start writes the rule relative to the running version, sets the server's answer and
 * only then creates the game. The calendar reads the field now, so a test can move days ahead
 * without waiting, and Prompt reads the outcome from the box on screen.
 */
using Tozzle.Desktop;
using Tozzle.Workbench;

namespace Tozzle.Tests;

public sealed class UpdatePromptTests : IDisposable
{
    private const string France = """{"ip": "::1", "country": "FR"}""";

    /// <summary>
    /// Hangs only until Start puts the real configuration in its place.
    /// </summary>
    private readonly LoopbackServer remote = new(LoopbackServer.Hang);
    private readonly LoopbackServer geolocation = new(LoopbackServer.Text(France));
    private DateTime now = new(2030, 1, 15, 12, 0, 0, DateTimeKind.Local);

    /// <summary>
    /// The static instance can outlive its box, so a box that is no longer live counts as none. A
    /// live "no thanks" button is what tells an optional prompt from a forced one.
    /// </summary>
    private static string Prompt =>
        ForceUpdateBox.instance is not { Owner.IsLive: true } box ? "none"
        : box.noThanksBtn.Owner.IsLive ? "optional"
        : "forced";

    public void Dispose()
    {
        remote.Dispose();
        geolocation.Dispose();
    }

    /// <summary>
    /// The first two numbers are added to the running version code. With a target of +1 the prompt
    /// is forced; with a target of +0 and a minimum of +1 it can be declined; with both at +0 there
    /// is none. "ALL" fits the French player, but "fr" does not, as case counts.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "ALL", true, "forced")]
    [InlineData(0, 1, "FR", true, "optional")]
    [InlineData(0, 0, "FR", true, "none")]
    [InlineData(1, 1, "fr", true, "none")]
    [InlineData(1, 1, "ALL", false, "none")]
    public void The_rule_decides_by_version_and_country(
        int targetAhead,
        int minAhead,
        string country,
        bool isOn,
        string prompt
    )
    {
        using var game = Start(targetAhead, minAhead, country, isOn);

        game.Play("home\nwait 1");

        Assert.Equal(prompt, Prompt);
    }

    [Fact]
    public void The_forced_prompt_opens_the_escaped_store_page_and_stays()
    {
        using var game = Start(targetAhead: 1);

        game.Play("expect popup ForceUpdateBox\nwait 1\ntap forceUpdateBtn");

        // The package name holds &, =, / and #, which must arrive escaped, or they would change
        // the query or the path of the address.
        Assert.Contains(
            (LogLevel.Info, "Would open https://store.test/details?id=a%26b%3D..%2F%23c"),
            game.Log
        );
        Assert.Equal("forced", Prompt);
    }

    [Fact]
    public void The_optional_prompt_comes_back_only_after_its_delay()
    {
        using var game = Start(targetAhead: 0);
        game.Play("expect popup ForceUpdateBox\nwait 1\ntap noThanksBtn\nexpect no-popup");
        // The time is kept as text with a leading minus sign, which is what DateTime.ToBinary
        // gives for a local time such as now.
        Assert.StartsWith("-", Store.Current.GetString("last_time_show_force_update"));

        // The steps add up: 86399 seconds after the refusal is one short of the rule's delay, and
        // one more makes exactly 86400, which is enough.
        foreach (var (seconds, prompt) in new[] { (86399, "none"), (1, "optional") })
        {
            now = now.AddSeconds(seconds);
            ComeHomeAgain(game);
            Assert.Equal(prompt, Prompt);
        }
    }

    [Theory]
    [InlineData("500")]
    [InlineData("garbage")]
    [InlineData("endless")]
    [InlineData("hang")]
    public void A_failed_look_up_is_repeated_at_the_next_visit_and_the_rule_is_then_checked_once(
        string failure
    )
    {
        geolocation.Answer = LoopbackServer.Failing(failure, France);
        // A rule that cannot be read logs a line at every check, which counts the checks.
        using var game = Start("\"unreadable\"");
        game.Play("home\nwait 1");
        ComeHomeAgain(game);
        game.WaitUntil(
            () => game.Log.Count(line => line.Message.Contains("look-up failed")) == 3,
            "three failures"
        );

        geolocation.Answer = LoopbackServer.Text(France);
        ComeHomeAgain(game);
        game.WaitUntil(() => game.HasLogged("GetJsonConfig"), "the check");
        // Leaves time for a second check to show itself, should the failed look-ups have left one
        // waiting.
        game.Wait(1);

        Assert.Single(game.Log, line => line.Message.StartsWith("GetJsonConfig"));
    }

    [Fact]
    public void A_late_answer_opens_no_box_in_a_level()
    {
        var answer = new TaskCompletionSource<string>();
        using var game = Start(targetAhead: 1);
        // The configuration must be in before the web client is replaced, since LateWeb would
        // answer that request too.
        game.WaitForFetch();
        game.Engine.Provide<IWebClient>(new LateWeb(answer.Task));
        game.Engine.Run(GameController.Instance.ForceUpdateController.Init);
        game.Play("level 13");

        // The country arrives only now, with the level already running. It is kept, but the box
        // has to wait for the next visit home.
        answer.SetResult(France);
        game.Play("wait 1\nexpect playing");
        Assert.Equal(("FR", "none"), (ForceUpdateController.country, Prompt));

        game.Play("home\nexpect popup ForceUpdateBox");
    }

    /// <summary>
    /// Loads the home scene anew even if the game is already there, which counts as another visit.
    /// </summary>
    private static void ComeHomeAgain(HeadlessGame game)
    {
        game.Engine.Run(() => GameController.Instance.LoadScene(SceneName.HOME_SCENE));
        game.Play("wait 1\nexpect scene HomeScene\nwait 1");
    }

    /// <summary>
    /// The country under test comes second in the list, so a match cannot rest on the first entry
    /// alone.
    /// </summary>
    private HeadlessGame Start(int targetAhead, int minAhead = 1, string country = "FR", bool isOn = true) =>
        Start(
            $$"""
            {"isOn": {{(
                isOn ? "true" : "false"
            )}}, "countrys": ["DE", "{{country}}"], "time_delay_show": 86400,
             "target_version_and": {{Config.versionCode
                + targetAhead}}, "min_version_and": {{Config.versionCode + minAhead}} }
            """
        );

    /// <summary>
    /// The rule is pasted in as raw JSON, so a caller can pass an object or, to make it unreadable,
    /// a quoted string.
    /// </summary>
    private HeadlessGame Start(string rule)
    {
        remote.Answer = LoopbackServer.Text(
            $$"""{"package_name": "a&b=../#c", "force_update_config": {{rule}} }"""
        );
        return new HeadlessGame(
            new GameOptions
            {
                Settings =
                {
                    ["remote_config"] = remote.Address,
                    ["country_url"] = geolocation.Address,
                    ["store_url"] = "https://store.test/",
                },
                BeforeStart = engine =>
                {
                    // The lambda reads the field at each call, so later changes to now reach the
                    // running game.
                    engine.Clock.Calendar = () => now;
                    // Long enough for an answer, short enough to wait out a server that hangs.
                    engine.Provide<IWebClient>(new HttpWebClient(TimeSpan.FromSeconds(1)));
                },
            }
        );
    }

    /// <summary>
    /// Gives the same pending task for every address, so the test decides when the answer comes.
    /// </summary>
    private sealed class LateWeb(Task<string> answer) : IWebClient
    {
        public Task<string> GetText(string address) => answer;
    }
}
