using Tozzle;

namespace Dravik;

/// <summary>A hint list of texts.</summary>
public sealed class StringHintController() : HintController(LevelType.StringHint), IHintContent
{
    /// <summary>The text of the next step, not its key; none when no step is left.</summary>
    public string? GetHintKeyLocalize() =>
        Hints is [StringHint next, ..] ? Localization.Get(next.HintKey) : null;

    protected override bool Matches(Hint hint, object key) =>
        hint is StringHint entry && entry.HintKey.Equals(key);
}
