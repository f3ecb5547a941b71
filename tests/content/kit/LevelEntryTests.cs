/*
 * Checks that each numbered level has its texts and two full pictures, and that each prop drawing
 * found among the assets paints something. Both theories judge a picture by ShareCovered.
 */
using SkiaSharp;
using Tozzle.Content;
using Tozzle.Workbench;

namespace Tozzle.Tests;

public sealed class LevelEntryTests
{
    public static TheoryData<int> Numbers => [.. LevelFolder.Numbers];

    public static TheoryData<string> Sheets => [.. Assets.Find("props", "*.svg")];

    [Theory]
    [MemberData(nameof(Numbers))]
    public void A_level_has_a_title_its_lines_and_two_full_pictures(int number)
    {
        using var engine = new Engine();
        var level = Levels.Find(number)!;
        // A row's key can be null; OfType drops those, and Except then leaves just the keys with
        // no row in the language tables, so a failure lists them.
        var lines = level.Build().Root.Get<BaseLevel>().BaseItemTargetInfos.Select(row => row.KeyLocalize);

        Assert.Empty(
            lines.OfType<string>().Append(level.TitleKey).Except(LanguageTables.Rows.Select(row => row.Key))
        );
        Assert.All([level.Card, level.WinPicture], picture => Assert.InRange(ShareCovered(picture), 0.98, 1));
    }

    [Theory]
    [MemberData(nameof(Sheets))]
    public void Every_prop_of_a_sheet_draws(string path) =>
        Assert.True(ShareCovered(Illustration.Load(path).Whole()) > 0);

    private static double ShareCovered(Sprite picture)
    {
        using var image = picture.ToImage(0.25f);
        using var bitmap = SKBitmap.FromImage(image);
        // Mean alpha from 0 to 1: a picture half opaque and half clear gives 0.5.
        return bitmap.Pixels.Average(pixel => pixel.Alpha / 255.0);
    }
}
