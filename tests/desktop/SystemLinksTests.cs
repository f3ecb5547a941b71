/*
 * Gives SystemLinks addresses that are not web pages and checks that each is refused with a
 * warning that quotes it, not with an exception.
 */
using Tozzle.Desktop;

namespace Tozzle.Tests;

public sealed class SystemLinksTests : IDisposable
{
    private readonly Engine engine = new();

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData("")]
    [InlineData("details?id=tozzle")]
    [InlineData("/bin/sh")]
    [InlineData("file:///bin/sh")]
    [InlineData("-a https://store.test/")]
    public void What_is_not_a_page_never_reaches_the_system_and_play_goes_on(string address)
    {
        List<string> warnings = [];
        engine.Logged += (level, message) =>
        {
            if (level == LogLevel.Warning)
                warnings.Add(message);
        };
        // Links.Open goes through the opener provided here, so this must come before the call.
        engine.Provide<ILinkOpener>(new SystemLinks());

        Assert.False(Links.Open(address));

        // Comparing the whole list also rules out a second warning.
        Assert.Equal([$"Could not open \"{address}\": It is not the address of a page."], warnings);
    }
}
