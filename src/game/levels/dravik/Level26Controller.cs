namespace Dravik;

/// <summary>
/// Objects sent to their past or their future by a clock. The ninth change judges them all: any that went the
/// wrong way, or never went, loses.
/// </summary>
public sealed class Level26Controller : DravBaseLevel
{
    public const int Changes = 9;

    internal Level26Object[] _level26Objects = [];
    internal int _count;

    /// <summary>The first controller of a scene keeps the place.</summary>
    public static Level26Controller? Instance => Sole<Level26Controller>.Instance;

    /// <summary>Counts a change; from the ninth on, judges every object.</summary>
    public void Check()
    {
        _count++;
        if (_count < Changes)
            return;
        if (_level26Objects.Any(static each => !each.Check()))
            Lose();
        else
            OnWin();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Sole<Level26Controller>.Instance ??= this;
    }
}
