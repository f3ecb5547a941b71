namespace Tozzle;

/// <summary>The stage: fits the level between the bars, pans it, answers taps and gives hints.</summary>
public sealed partial class GameScene : Component
{
    /// <summary>Scaled to fit the level, which the host puts under it.</summary>
    internal SceneObject LevelParentTrans = null!;

    private BaseLevel LevelCurrent = null!;

    /// <summary>As the level had it at the start: a later change there does not reach the stage.</summary>
    private LevelType LevelType;

    public SpriteRenderer? BG => LevelCurrent.BG;

    private SceneObject LevelChildTrans => LevelCurrent.Owner;

    private static GameplayController Host => GameplayController.Instance;

    public void Init(BaseLevel levelCurrent)
    {
        LevelCurrent = levelCurrent;
        LevelType = levelCurrent.LevelType;
        if (BG is not null)
            Fit(BG);
        FillPools();
    }

    public SpriteRenderer? GetBG() => BG;

    public SceneObject GetLevelTransform() => LevelChildTrans;

    public bool IsPointerOverUIObject() => Pointer.IsOverUI;

    /// <summary>Undoes the fitting and any pan.</summary>
    public void ResetInfo() =>
        (LevelChildTrans.LocalPosition, LevelParentTrans.LocalScale) = (Vector2.Zero, Vector2.One);

    protected override void OnLateUpdate()
    {
        if (!Host.isPlayingGame)
            IsTapObject = IsTapTrue = false;
        else if (LevelCurrent.IsLevelMove)
            Pan();
        else if (LevelType == LevelType.FindItem)
            MarkStrayTap();
    }
}
