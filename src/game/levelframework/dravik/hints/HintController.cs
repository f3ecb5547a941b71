using Tozzle;

namespace Dravik;

/// <summary>The steps that are left in a level. The first is the hint, and an empty list is a win.</summary>
public abstract class HintController(LevelType kind) : Component
{
    internal readonly List<Hint> _hints = [];

    public static HintController? Instance => Sole<HintController>.Instance;

    public IReadOnlyList<Hint> Hints => _hints;

    /// <summary>Drops the first entry that the key stands for, if there is one.</summary>
    public void RemoveHint(object key)
    {
        if (_hints.FindIndex(hint => Matches(hint, key)) is >= 0 and var index)
            _hints.RemoveAt(index);
    }

    protected abstract bool Matches(Hint hint, object key);

    protected override void OnCreated()
    {
        Sole<HintController>.Instance ??= this;
        EventManager.RemoveHint += RemoveHint;
    }

    protected override void OnFirstActive() => Owner.Find<BaseLevel>()?.LevelType = kind;

    protected override void OnDestroyed()
    {
        Sole<HintController>.Instance = null;
        EventManager.RemoveHint -= RemoveHint;
    }
}
