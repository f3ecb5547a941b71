using System.Text.RegularExpressions;

namespace Tozzle.Workbench;

/// <summary>Photographs every screen and popup, each in a game of its own.</summary>
internal static class ScreensSheet
{
    /// <param name="filter">Keeps the screens whose captions match this regular expression.</param>
    public static ContactSheet Make(string filter, GameOptions options)
    {
        var sheet = new ContactSheet();
        foreach (var screen in Screens.All.Where(screen => Regex.IsMatch(screen.Caption, filter)))
            sheet.Add(screen.Caption, screen.Visit(options, game => game.Picture()));
        return sheet;
    }
}
