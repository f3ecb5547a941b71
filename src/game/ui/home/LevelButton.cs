/*
 * Shows one slot of the level list and starts its level on a click. LevelRowView calls Init each
 * time a row is filled, so a card can change its level, or lose it, many times. A null level
 * switches it to the coming-soon face, whose own button only pops up a text.
 */
namespace Tozzle;

/// <summary>A card of the level list: a level to play or, past the last one, a promise of more.</summary>
public sealed class LevelButton : Component
{
    internal Label Title = null!;
    internal Image Background = null!;
    internal SceneObject LockObject = null!;
    internal Button ButtonSeft = null!;
    internal Button CommingSoonButton = null!;
    internal SceneObject CommingSoon = null!;
    internal SceneObject Content = null!;

    public LevelStatus LevelStatus { get; private set; }
    public int LevelShowID { get; private set; }
    public LevelData? LevelData { get; private set; }

    public void Init(LevelData? levelData)
    {
        Content.SetActive(levelData is not null);
        CommingSoon.SetActive(levelData is null);
        // Stored before the early return, so a card reused past the last level forgets its old one
        // and WriteTitle leaves it alone.
        LevelData = levelData;
        if (levelData is null)
            return;
        LevelShowID = levelData.LevelShowID;
        LevelStatus = LevelStatus.Unlock;
        Background.Sprite = levelData.UnlockImageSprite;
        LockObject.SetActive(false);
        WriteTitle();
    }

    protected override void OnCreated()
    {
        ButtonSeft.Clicked += OnClickLevel;
        CommingSoonButton.Clicked += OnClickCommingSoon;
    }

    protected override void OnFirstActive() =>
        EventDispatcher<EventID>.Current.Register(EventID.CHANGE_LANGUAGE, this, WriteTitle);

    private void WriteTitle()
    {
        // LevelShowID counts from 0, so ID 4 is titled as level 5. A language change calls this
        // too, even on a card without a level.
        if (LevelData is not null)
            Title.Text = string.Format(Localization.Get("s_level"), LevelShowID + 1);
    }

    private void OnClickLevel()
    {
        var game = GameController.Instance;
        game.MusicManager.PlayButtonSound();
        // Play is handed over as the ad's close action, so the level is chosen and loaded when
        // that action runs, not at the click itself.
        if (LevelStatus != LevelStatus.Lock)
            game.AdmobAds.ShowInterstitialClick(actionWatchLog: "select_level", actionIniterClose: Play);
    }

    private void Play()
    {
        // Set before the load, so the choice is in place when the scene starts.
        GameData.LevelCurrent = LevelShowID;
        GameController.Instance.LoadScene(SceneName.GAME_PLAY_SCENE);
    }

    private void OnClickCommingSoon() =>
        GameController.Instance.MoneyEffectController.SpawnEffectText_FlyUp(
            Owner.Position,
            Localization.Get("s_commingsoon"),
            Color.Green
        );
}
