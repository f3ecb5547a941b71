/*
 * Checks the CSV reader by itself and the level-types download that ends in the same kind of rows.
 * The reader is handed literal text, while the download runs in a headless game whose sheet_url
 * setting points at a loopback server. That way both the request that arrives and the columns that
 * come back can be compared. The server has to exist before Start, which reads its address.
 */
using Tozzle.Desktop;
using Tozzle.Workbench;

namespace Tozzle.Tests;

public sealed class SheetTests
{
    /// <summary>
    /// The "oops" in the second row stands in a number column, with readable numbers after it.
    /// </summary>
    private const string Sheet =
        "Boom,CageLevel,Sleep Level,Egg Level,LockStandLevel\r\n1,2,3,4,5\r\n6,7,oops,9,10";

    /// <summary>
    /// Of two columns with the same name the first one wins, and a cell beyond the header is
    /// dropped, so "a,a" over "1,2,3" gives only a=1. A line break at the end still yields a last
    /// row with one blank cell.
    /// </summary>
    [Theory]
    [InlineData("a,b\n\"1,2\",3", "a=1,2 b=3")]
    [InlineData("a\n\"say \"\"hi\"\" twice\"", "a=say \"hi\" twice")]
    [InlineData("a,b\r\n\"two\nlines\",\"\"\r\n3,4", "a=two\nlines b=|a=3 b=4")]
    [InlineData("a,a\n1,2,3", "a=1")]
    [InlineData("a,b\n1,2\n", "a=1 b=2|a=")]
    [InlineData("a,b", "")]
    public void Rows_are_keyed_by_the_header(string text, string rows) =>
        Assert.Equal(
            rows,
            string.Join(
                '|',
                CSVOnlineReader
                    .ReadNew(text)
                    .Select(row => string.Join(' ', row.Select(cell => $"{cell.Key}={cell.Value}")))
            )
        );

    [Fact]
    public void Plain_rows_fill_objects_by_field_name_but_for_blank_cells_and_unreadable_types()
    {
        // Read returns one row here, so the row whose first cell is blank is left out, even with a
        // 9 in its second.
        var rows = CSVOnlineReader.Read(
            "isOn,min_version_and,countrys,time_delay_show\r\ntrue,,FR,30\r\n,9\r\n"
        );

        var rule = CSVOnlineReader.Create<ForceUpdateConfig>(Assert.Single(rows));

        // The blank version and the country text must not stop the later 30 from being filled in.
        Assert.Equal((true, 30), (rule.isOn, rule.time_delay_show));
    }

    [Fact]
    public void The_sheet_is_asked_for_by_its_escaped_id_and_turned_into_columns()
    {
        using var server = new LoopbackServer(LoopbackServer.Text(Sheet));
        using var game = Start(server);

        var columns = LevelTypesCommand.Read(game, "../x?y&z", tab: 7);

        Assert.Equal(
            ["/spreadsheets/d/..%2Fx%3Fy%26z/export?format=csv&id=..%2Fx%3Fy%26z&gid=7"],
            server.Requests
        );
        // An unreadable cell gives 0, and so do the cells after it in that row: 9 and 10 are lost,
        // while 6 and 7 stand.
        Assert.Equal(
            [
                [1, 6],
                [2, 7],
                [3, 0],
                [4, 0],
                [5, 0],
            ],
            new[]
            {
                columns.boomLevel,
                columns.cageLevel,
                columns.sleepLevel,
                columns.eggLevel,
                columns.lockStandLevel,
            }
        );
    }

    [Theory]
    [InlineData("500", "doc")]
    [InlineData("garbage", "doc")]
    [InlineData("endless", "doc")]
    [InlineData("hang", "doc")]
    [InlineData("200", "..")]
    public void A_failed_download_is_an_error_and_not_rows(string failure, string document)
    {
        using var server = new LoopbackServer(LoopbackServer.Failing(failure, Sheet));
        using var game = Start(server);
        // A short timeout turns the server's silence into a failure after 0.3 seconds.
        if (failure == "hang")
            game.Engine.Provide<IWebClient>(new HttpWebClient(TimeSpan.FromSeconds(0.3)));

        Assert.Throws<PlayFailure>(() => LevelTypesCommand.Read(game, document, tab: 0));
    }

    private static HeadlessGame Start(LoopbackServer server) =>
        new(new GameOptions { Settings = { ["sheet_url"] = server.Address } });
}
