/*
 * Sets the HUD up for a level and shows its result marks. Init resets both marks, fills in the
 * title and number, and starts the clock. ActiveTick and ActiveX then grow a mark from the zero
 * scale that HideMarks leaves, so a second growth shows only after another HideMarks.
 */
namespace Tozzle;

/// <summary>The HUD of a level: its title, clock, buttons, speech bubble, count box, tick and cross.</summary>
public sealed partial class UIGameplayController : Component
{
    internal SceneObject InfinetiImageObject = null!;
    internal SceneObject SafeAreaTrans = null!;
    internal UILocalize UILocalize_LevelTitle = null!;
    internal Label LevelText = null!;
    internal Image TickImage = null!;
    internal Image XImage = null!;
    internal SceneObject UI_InLevelParent = null!;

    private static GameplayController Host => GameplayController.Instance;

    private static GameController Game => GameController.Instance;

    public void Init(LevelData levelData)
    {
        HideMarks();
        InfinetiImageObject.SetActive(true);
        if (GameData.LevelCurrent >= Game.LevelDataController.GetShowIDLevelMax())
            HideSkipButton();
        UILocalize_LevelTitle.key = levelData.KeyLocalize_DesLevel;
        UILocalize_LevelTitle.OnLocalize();
        // LevelShowID counts from 0, so an id of 0 reads as level 1.
        LevelText.Text = string.Format(Localization.Get("s_level"), levelData.LevelShowID + 1);
        // The clock's loop ends at once unless the host's isPlayingGame and isCountDown are both
        // true when it first runs.
        StartCountDown();
    }

    /// <summary>Adds a level's own piece to the HUD. Its anchors count from the space between the bars.</summary>
    public T SpawnUIInLevel<T>(Func<T> template)
        where T : Component
    {
        var piece = template();
        // One number fills both axes, so a scale of (1.5, 0.8) becomes (1.5, 1.5).
        piece.Owner.LocalScale = new Vector2(piece.Owner.LocalScale.X);
        return UI_InLevelParent.AddChild(piece);
    }

    public SceneObject GetSafeAreaTrans() => SafeAreaTrans;

    public void ActiveTick() => Grow(TickImage.Owner);

    public void ActiveX() => Grow(XImage.Owner);

    private static void Grow(SceneObject mark)
    {
        mark.SetActive(true);
        mark.ScaleTo(1, 1).Eased(Ease.InOutQuad);
    }

    private void HideMarks()
    {
        foreach (var mark in new[] { TickImage.Owner, XImage.Owner })
        {
            // Comes first, or a growth still running would scale the mark up again after the
            // reset.
            mark.KillTweens();
            mark.LocalScale = Vector2.Zero;
            mark.SetActive(false);
        }
    }
}
