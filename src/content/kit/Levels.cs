/*
 * Pairs each concrete level template in the assembly with its drawing's folder and keeps the
 * resulting entries in one list, sorted by number. The list is built once, and building it
 * photographs two pictures per level, so the assets must be readable by then. Registration and the
 * databases both draw on these entries, so a database row's LevelName is the key its loader is
 * registered under.
 */
namespace Tozzle.Content;

/// <summary>Every level of the game, found by its folder.</summary>
public static class Levels
{
    /// <summary>The first levels teach the gestures, so every order begins with them.</summary>
    private const int Tutorials = 2;

    /// <summary>In the order of their numbers.</summary>
    public static IReadOnlyList<LevelEntry> All { get; } = Discover();

    public static LevelEntry? Find(int number) => All.FirstOrDefault(level => level.Number == number);

    public static void Register(Engine engine)
    {
        foreach (var level in All)
            engine.Templates.Register(level.Key, level.CreateTemplate());
    }

    /// <summary>The two orders that the remote settings choose between: newest first, and the usual one.</summary>
    public static LevelDatabase[] Databases() =>
        [
            Database(
                All.OrderBy(level => level.Number <= Tutorials ? level.Number : int.MaxValue - level.Number)
            ),
            Database(All),
        ];

    /// <summary>
    /// LevelShowID follows the given order, while LevelID stays tied to the number. With levels 1
    /// to 5, newest first runs 1, 2, 5, 4, 3, so level 5 has LevelShowID 2 there and 4 in the usual
    /// order, but LevelID 4 in both.
    /// </summary>
    private static LevelDatabase Database(IEnumerable<LevelEntry> order) =>
        new([
            .. order.Select(
                (level, position) =>
                    new LevelData
                    {
                        LevelShowID = position,
                        LevelID = level.Number - 1,
                        LevelName = level.Key,
                        KeyLocalize_DesLevel = level.TitleKey,
                        LevelButonImageSprite = level.Card,
                        UnlockImageSprite = level.WinPicture,
                        FinalImageSprite = level.WinPicture,
                    }
            ),
        ]);

    private static List<LevelEntry> Discover()
    {
        var folders = Assets.Find("levels", "scene.svg").Select(path => path.Split('/')[1]).ToList();
        return
        [
            .. typeof(Levels)
                .Assembly.GetTypes()
                .Where(type => type.IsSubclassOf(typeof(LevelTemplate)) && !type.IsAbstract)
                .Select(type => new LevelEntry(FolderOf(type, folders), type))
                .OrderBy(level => level.Number),
        ];
    }

    /// <summary>
    /// Drops the number and joins the rest, ignoring case: "7-old-barn" matches OldBarnTemplate. A
    /// template without a folder throws, whereas a folder without a template is passed over.
    /// </summary>
    private static string FolderOf(Type template, List<string> folders) =>
        folders.Find(folder =>
            template.Name.Equals(
                string.Concat(folder.Split('-').Skip(1)) + "Template",
                StringComparison.OrdinalIgnoreCase
            )
        )
        ?? throw new InvalidOperationException(
            $"No level folder with a scene.svg is named after {template.Name}."
        );
}
