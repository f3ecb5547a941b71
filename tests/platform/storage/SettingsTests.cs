/*
 * Checks that a setting comes from the environment before the file, and that an unreadable file
 * gives empty settings and one report instead of an exception.
 */
namespace Tozzle.Platform.Tests;

public sealed class SettingsTests : IDisposable
{
    private readonly string path = Path.GetTempFileName();
    private readonly List<string> reports = [];

    public void Dispose() => File.Delete(path);

    [Fact]
    public void Settings_yield_to_the_environment_and_survive_a_bad_file()
    {
        // The trailing comma is tolerated, and a nested object can be read back as its raw text.
        File.WriteAllText(path, """{ "speed": 1.5, "loud": true, "site_id": "file", "rule": {"a":1}, }""");
        var settings = Settings.Load(path, name => name == "TOZZLE_SITE_ID" ? "variable" : null, reports.Add);
        Assert.Equal((1.5, true), (settings.Number("speed", 0), settings.Flag("loud", false)));
        Assert.Equal(("variable", """{"a":1}"""), (settings.Text("site_id"), settings.Text("rule")));
        // The text found is no number, so the default of 7 comes back.
        Assert.Equal(7, settings.Number("site_id", 7));

        File.WriteAllText(path, "speed = 2");
        Assert.Null(Settings.Load(path, null, reports.Add).Text("speed"));
        Assert.Single(reports);
    }
}
