/*
 * Drives a change of scene behind a covering screen. StartLoadScene shows the screen, records the
 * destination on the root, waits for the level's template when gameplay is next, and hands over to
 * Fill, which loads the scene with activation held back while the bar advances. CloseLoadingScene
 * then lets the scene activate, and Close hides the screen shortly after and runs
 * ActionCloseLoading. While Root.IsLoading is set, a longer hold and an app-open advert are added.
 */
namespace Tozzle;

/// <summary>The screen that covers every change of scene. Its bar keeps a fixed pace, whatever the real progress.</summary>
public sealed class Loading : Component
{
    /// <summary>
    /// The bar needs 67 steps to reach 1, as 66 steps of 0.015 give only 0.99.
    /// </summary>
    private const float FillPerStep = 0.015f;
    private const float AppOpenFill = 0.6f;
    private const float CloseDelay = 0.1f;
    private static readonly Wait LeadIn = Wait.Seconds(0.5f);
    private static readonly Wait FirstLoadHold = Wait.Seconds(3);

    internal Image FillImage = null!;
    internal Label LoadingText = null!;
    internal float LoadingTextTime = 0.3f;

    /// <summary>Runs at the next close, and only then.</summary>
    public Action? ActionCloseLoading;

    private SceneLoad? load;

    public float fillAmount { get; private set; }

    /// <summary>From the request for a scene until the screen has closed over it.</summary>
    public bool IsShowing { get; private set; }

    private static GameController Root => GameController.Instance;

    /// <summary>One whole change of scene. It runs on the root, as it begins while this object is inactive.</summary>
    internal IEnumerable<Wait> StartLoadScene(string sceneName)
    {
        IsShowing = true;
        Owner.SetActive(true);
        StartRoutine(CycleDots(Localization.Get("s_loading")));
        Utils.IxDebugLog("StartLoadScene: " + sceneName, LogTag.LOG);
        FillImage.FillAmount = 0;
        yield return LeadIn;

        Announce(sceneName);
        if (sceneName == SceneName.GAME_PLAY_SCENE)
        {
            TemplateHandle? level = null;
            var levelID = Root.LevelDataController.GetLevelIDByShowID(GameData.LevelCurrent);
            Root.AddressableManager.LoadObject(
                AddressableManager.LevelKey(levelID),
                handle => level = handle
            );
            // The callback may already have run inside LoadObject if the template was held, and
            // then no frame is spent here.
            while (level is null)
                yield return Wait.NextFrame;

            if (!level.Succeeded)
            {
                // Reassigning sceneName also redirects the Fill below, so the root's CurrentScene
                // and the scene that is loaded stay the same.
                Announce(sceneName = SceneName.HOME_SCENE);
                ActionCloseLoading += ReportFailedLevel;
            }
        }
        StartRoutine(Fill(sceneName));
    }

    /// <summary>Takes the player home from a gameplay scene that has opened without its level.</summary>
    internal IEnumerable<Wait> LeaveFailedLevel()
    {
        // Queued any earlier, the report would be used up by the close still under way instead of
        // the one that reveals the home scene.
        yield return Wait.Until(() => !IsShowing);
        ActionCloseLoading += ReportFailedLevel;
        Root.LoadScene(SceneName.HOME_SCENE);
    }

    private static void Announce(string sceneName) =>
        Root.CurrentScene = sceneName switch
        {
            SceneName.INIT_SCENE => SceneType.InitScene,
            SceneName.HOME_SCENE => SceneType.HomeScene,
            SceneName.GAME_PLAY_SCENE => SceneType.GamePlayScene,
            _ => Root.CurrentScene,
        };

    private static void ReportFailedLevel() =>
        Root.ShowFailure(Camera.Main.Owner.Position, Localization.Get("s_level_load_failed"));

    private IEnumerable<Wait> CycleDots(string text)
    {
        string[] frames = [text + ".", text + "..", text + "..."];
        var pause = Wait.Seconds(LoadingTextTime);
        for (var i = 0; ; i = (i + 1) % frames.Length)
        {
            LoadingText.Text = frames[i];
            yield return pause;
        }
    }

    private IEnumerable<Wait> Fill(string sceneName)
    {
        load = Engine.Current.Scenes.Load(sceneName, allowActivation: false);
        load.IsCovered = true;
        Routine? appOpen = null;
        fillAmount = 0;
        while (fillAmount < 1)
        {
            FillImage.FillAmount = fillAmount;
            yield return Wait.FixedStep;
            fillAmount += FillPerStep;
            // Past 0.6 the condition holds on every further step, and the null check keeps it to
            // one offer.
            if (fillAmount > AppOpenFill && Root.IsLoading)
                appOpen ??= StartRoutine(OfferAppOpen());
        }

        if (Root.IsLoading)
            yield return FirstLoadHold;
        CloseLoadingScene();
    }

    private IEnumerable<Wait> OfferAppOpen()
    {
        yield return FirstLoadHold;
        Root.AdmobAds.ShowAppOpenAds(CloseLoadingScene);
    }

    private void CloseLoadingScene()
    {
        // Both Fill and the advert's callback can arrive here during a first load. The first to
        // come allows activation, which turns the second away, so Close is scheduled once per
        // load.
        if (load is not { AllowActivation: false })
            return;
        load.AllowActivation = true;
        DelayedCall(CloseDelay, Close).Unscaled();
    }

    private void Close()
    {
        Owner.SetActive(false);
        IsShowing = Root.IsLoading = false;
        // Emptied before the call, so that an action which the callback itself queues survives for
        // the next close.
        var once = ActionCloseLoading;
        ActionCloseLoading = null;
        once?.Invoke();
        Root.InitCheckInternet(fromStep: false);
    }
}
