namespace Tozzle;

/// <summary>A row of a level's target table. The default is the empty row, which has no target.</summary>
public readonly record struct BaseItemTargetInfo
{
    /// <summary>Equals the row's index in the table.</summary>
    public int ID { get; init; }

    public BaseItemTarget BaseItemTarget { get; init; }

    public string? KeyLocalize_Hint { get; init; }

    /// <summary>What is said when the target is done, if anything.</summary>
    public string? KeyLocalize { get; init; }

    public Action? DesignerEvent { get; init; }

    public bool IsActive => BaseItemTarget is { IsActive: true };
}
