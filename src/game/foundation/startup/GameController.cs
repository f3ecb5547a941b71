namespace Tozzle;

/// <summary>The game's root: it outlives every scene, holds the managers and starts them in order.</summary>
public sealed class GameController : Component
{
    private const int NeverShowOfflineNotice = 1;
    private const int ShowOfflineNoticeAfterLoading = 2;
    private const int AlwaysShowOfflineNotice = 3;

    internal UseProfile UseProfile = null!;
    internal DataContain DataContain = null!;
    internal MusicManager MusicManager = null!;
    internal AdmobAds AdmobAds = null!;
    internal AnalyticsController AnalyticsController = null!;
    internal MoneyEffectController MoneyEffectController = null!;
    internal ForceUpdateController ForceUpdateController = null!;
    internal AddressableManager AddressableManager = null!;
    internal LevelDataController LevelDataController = null!;
    internal Loading Loading = null!;

    public static GameController Instance => Sole<GameController>.Instance!;

    /// <summary>True until the loading screen has closed for the first time.</summary>
    public bool IsLoading { get; internal set; } = true;

    /// <summary>The scene that is loaded, or on its way.</summary>
    public SceneType CurrentScene { get; internal set; }

    /// <summary>Changes scene behind the loading screen. A call during a change is ignored.</summary>
    public void LoadScene(string sceneName)
    {
        if (!Loading.IsShowing)
            StartRoutine(Loading.StartLoadScene(sceneName));
    }

    /// <summary>Tells the player that there is no video to watch.</summary>
    public void ShowFail(SceneObject transform) =>
        ShowFailure(transform.Position, Localization.Get("s_no_video"));

    /// <summary>Shows the offline notice, if the device is offline and the remote rule asks for it.</summary>
    /// <param name="fromStep">True after a step of a level, false when the loading screen closes.</param>
    public void InitCheckInternet(bool fromStep)
    {
        var rule = RemoteConfigController.GetIntConfig("show_internet_pop_up", ShowOfflineNoticeAfterLoading);
        Utils.IxDebugLog("Show internet pop up: " + rule, LogTag.LOG);
        var isWanted = rule switch
        {
            NeverShowOfflineNotice => false,
            AlwaysShowOfflineNotice => true,
            _ => !fromStep,
        };
        if (isWanted && !Network.IsReachable)
            Engine.Current.Templates.Instantiate<CheckInternetPopUp>(PathPrefabs.CHECK_INTERNET_POP_UP);
    }

    public void AddHint(int value) => GameData.HintCount += value;

    internal void ShowFailure(Vector2 position, string text) =>
        MoneyEffectController.SpawnEffectText_FlyUp(position, text, Color.Red, false, false, null);

    protected override void OnCreated()
    {
        if (!Sole<GameController>.Claim(this))
            return;
        Engine.Current.Scenes.Persist(Owner);
        Engine.Current.Device.TargetFrameRate = 60;
    }

    // Not at creation: by now every manager on the root has been created too.
    protected override void OnFirstActive() => Init();

    private void Init()
    {
        MusicManager.Init();
        AddressableManager.Init();
        MusicManager.PlayBackgroundMusic();
        Haptics.Enabled = UseProfile.OnVibration;
        OrvanUMP.ShowConsentForm(hasConsented =>
        {
            UseProfile.IsTrackedPremission = hasConsented;
            InitLoadScene();
        });
    }

    private void InitLoadScene()
    {
        AdmobAds.Init();
        StartRoutine(LevelDataController.Init());
        ForceUpdateController.Init();
        LoadScene(SceneName.HOME_SCENE);
    }
}
