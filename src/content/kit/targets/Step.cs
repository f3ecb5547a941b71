namespace Tozzle.Content;

/// <summary>A row of the target table while it is being written.</summary>
internal abstract class Step(BaseItemTarget target, string key)
{
    /// <summary>Unless the template says otherwise, row 4 of level 13 is hinted by "s_hint_13_4", and is silent.</summary>
    public BaseItemTargetInfo Row { get; protected set; } =
        new()
        {
            ID = target.ID,
            BaseItemTarget = target,
            KeyLocalize_Hint = $"s_hint_{key}",
        };

    public bool IsDone => Row.IsActive;

    protected string DialogKey { get; } = $"s_dialog_{key}";
}
