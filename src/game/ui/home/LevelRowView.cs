namespace Tozzle;

/// <summary>One row of cards in the level list.</summary>
public sealed class LevelRowView : ListCell
{
    internal LevelButton[] LevelButtonArray = [];

    public void SetData(LevelData[] data, int startingIndex)
    {
        for (var i = 0; i < LevelButtonArray.Length; i++)
            LevelButtonArray[i].Init(data.ElementAtOrDefault(startingIndex + i));
    }
}
