namespace Tozzle;

/// <summary>A row of the catalogue, with the level's title and pictures.</summary>
public sealed class LevelData : BaseLevelData
{
    /// <summary>On the level's card in the list.</summary>
    public Sprite? LevelButonImageSprite { get; init; }

    /// <summary>In the win popup.</summary>
    public Sprite? UnlockImageSprite { get; init; }

    /// <summary>The solution, which is the hint of a <see cref="LevelType.Move"/> level.</summary>
    public Sprite? FinalImageSprite { get; init; }

    public string KeyLocalize_DesLevel { get; init; } = "";
}
