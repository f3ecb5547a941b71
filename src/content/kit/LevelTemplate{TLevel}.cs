namespace Tozzle.Content;

/// <summary>Binds a level's drawing to the fields and targets of its script.</summary>
internal abstract class LevelTemplate<TLevel> : LevelTemplate
    where TLevel : BaseLevel, new()
{
    protected TLevel Level { get; } = new();

    protected Targets Targets { get; private set; } = null!;

    protected abstract void Wire();

    /// <summary>Readies what every level of a kind needs, before the wiring.</summary>
    protected virtual void Prepare() { }

    protected sealed override void Assemble()
    {
        Scene.Root.Add(Level);
        Level.BG = Scene.Frame;
        Level.BGBig = Scene.Extent;
        Targets = new Targets(Scene, Number);
        Prepare();
        Wire();
        Level.BaseItemTargetInfos = Targets.TakeRows();
    }
}
