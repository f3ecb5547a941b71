namespace Tozzle.Content;

/// <summary>Wires one copy of a level. The folder "13-kitchen" is wired by the class KitchenTemplate.</summary>
internal abstract class LevelTemplate
{
    /// <summary>The number that the level's folder begins with.</summary>
    protected int Number { get; private set; }

    protected LevelScene Scene { get; private set; } = null!;

    public LevelScene Build(int number, Illustration drawing)
    {
        Number = number;
        Scene = new LevelScene(drawing, $"Level_{number}");
        Assemble();
        return Scene;
    }

    /// <summary>Arranges a freshly built level, which never runs, for the picture of its happy ending.</summary>
    public abstract void PoseWin();

    /// <summary>The same for the picture of its opening.</summary>
    public virtual void PoseCard() { }

    protected abstract void Assemble();
}
