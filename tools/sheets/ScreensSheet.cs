using System.Text.RegularExpressions;

namespace Tozzle.Workbench;

/// <summary>Photographs every screen and popup, each in a game of its own.</summary>
internal static class ScreensSheet
{
    /// <param name="filter">Keeps the screens whose captions match this regular expression.</param>
    public static ContactSheet Make(string filter, GameOptions options)
    {
        var sheet = new ContactSheet();
        var pictures = Screens
            .All.Where(screen => Regex.IsMatch(screen.Caption, filter))
            .AsParallel()
            .AsOrdered()
            .Select(screen => (screen.Caption, Picture: screen.Visit(options, game => game.Picture())));
        foreach (var (caption, picture) in pictures)
            sheet.Add(caption, picture);
        return sheet;
    }
}
