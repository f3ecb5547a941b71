/*
 * Holds the level catalogue to its order. Both databases must contain the same levels, with
 * database 1 in ascending order and database 0 in another that still opens with levels 1 and 2.
 */
using Tozzle.Content;
using Tozzle.Workbench;

namespace Tozzle.Tests;

public sealed class CatalogueOrderTests
{
    [Fact]
    public void Both_databases_list_every_level_once_from_position_0_and_begin_with_the_first_two()
    {
        var databases = Levels.Databases();
        var numbers = Levels.All.Select(level => level.Number).ToList();
        // LevelID counts from 0 and level numbers from 1.
        int[] LevelsOf(int database) =>
            [.. databases[database].LevelDataArray.Select(row => row.LevelID + 1)];

        Assert.Equal(2, databases.Length);
        Assert.Equal(numbers.Order(), LevelsOf(1));
        Assert.Equal([1, 2], LevelsOf(0).Take(2));
        Assert.NotEqual(LevelsOf(1), LevelsOf(0));
        Assert.Equal(numbers.Order(), LevelsOf(0).Order());
        // LevelShowID must equal the row's position, so reordering rows means renumbering them.
        Assert.All(
            databases,
            database =>
                Assert.Equal(
                    Enumerable.Range(0, numbers.Count),
                    database.LevelDataArray.Select(row => row.LevelShowID)
                )
        );
        Assert.Equal(LevelFolder.Numbers, numbers);
    }

    /// <summary>
    /// Numbers 1 to 59 without the three gaps make 56, in ascending order.
    /// </summary>
    [Fact]
    public void The_game_has_its_fifty_six_levels() =>
        Assert.Equal(Enumerable.Range(1, 59).Except([34, 43, 57]), Levels.All.Select(level => level.Number));
}
