using System.Text;
using Tozzle.Content;

namespace Tozzle.Tests;

public sealed class TextRowTests
{
    [Fact]
    public void A_quote_left_open_keeps_the_rows_before_it_and_names_its_line()
    {
        using var engine = new Engine();
        List<string> warnings = [];
        engine.Logged += (level, message) =>
        {
            if (level == LogLevel.Warning)
                warnings.Add(message);
        };
        var text = "Key,English,Hindi\ns_yes,Yes,हाँ\n\ns_no,\"No,नहीं\ns_maybe,Maybe,शायद\n";

        var rows = TextRow.Read("levels/1-garden/text.csv", Encoding.UTF8.GetBytes(text)).ToList();

        var row = Assert.Single(rows);
        Assert.Equal("हाँ", row.Texts[nameof(SystemLanguage.Unknown)]);
        var warning = Assert.Single(warnings);
        Assert.Contains("levels/1-garden/text.csv, line 4", warning);
    }
}
