/*
 * Feeds damaged translation tables to TextRow.Read and checks which rows survive and what is
 * warned about. Each test makes an engine first and collects the warnings it logs, then reads the
 * table from bytes under a path that the warning must repeat together with the line number.
 */
using System.Text;
using Tozzle.Content;
using Tozzle.Workbench;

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
        // The Hindi column is found under the name Unknown.
        Assert.Equal("हाँ", row.Texts[nameof(SystemLanguage.Unknown)]);
        var warning = Assert.Single(warnings);
        Assert.Contains("levels/1-garden/text.csv, line 4", warning);
    }

    [Fact]
    public void A_comma_outside_quotes_is_named_by_its_line_and_counted_as_a_missing_text()
    {
        using var engine = new Engine();
        List<string> warnings = [];
        engine.Logged += (level, message) =>
        {
            if (level == LogLevel.Warning)
                warnings.Add(message);
        };
        // The bare comma gives the last row five fields under four headings, one too many, so its
        // Stray is 1. The row is still returned.
        var text = "Key,English,Russian,Hindi\r\ns_yes,Yes,Да,हाँ\r\n\r\ns_maybe,Maybe,Может, и так,शायद\r\n";

        var rows = TextRow.Read("levels/5-weigh-in/text.csv", Encoding.UTF8.GetBytes(text)).ToList();

        Assert.Equal([0, 1], rows.Select(row => row.Stray));
        Assert.Contains("levels/5-weigh-in/text.csv, line 4", Assert.Single(warnings));
        // The same row must also show up as a fault in the table check, while the sound row must
        // not.
        Assert.Contains(
            TableCheck.Faults(rows, [], nameof(SystemLanguage.Unknown)),
            fault => fault.Key == "s_maybe"
        );
        Assert.DoesNotContain(
            TableCheck.Faults(rows, [], nameof(SystemLanguage.Unknown)),
            fault => fault.Key == "s_yes"
        );
    }
}
