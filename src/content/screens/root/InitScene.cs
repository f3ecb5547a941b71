/*
 * Builds the game's root object: a GameController whose fields point to the managers, some of them
 * components on the root itself and others on children of their own. The managers are created
 * inside the controller's initializer, so they are all attached before the controller is added,
 * and in the order in which they are written.
 */
namespace Tozzle.Content;

/// <summary>The first scene. All it holds is the game's root, with the managers that outlive it.</summary>
internal static class InitScene
{
    public static void Build(SceneObject scene)
    {
        var root = scene.AddChild(nameof(GameController));
        root.Add(
            new GameController
            {
                UseProfile = root.Add<UseProfile>(),
                DataContain = root.Add(new DataContain { giftDatabase = Toolbox.Gifts() }),
                MusicManager = Music(root.AddChild(nameof(MusicManager))),
                AdmobAds = root.Add<AdmobAds>(),
                AnalyticsController = root.Add<AnalyticsController>(),
                MoneyEffectController = root.AddChild(FloatingFeedback.Build()),
                ForceUpdateController = root.Add<ForceUpdateController>(),
                AddressableManager = root.Add<AddressableManager>(),
                LevelDataController = root.Add(new LevelDataController { Normals = Levels.Databases() }),
                Loading = root.AddChild(LoadingScreen.Build()),
            }
        );
        root.Add<AppFlyerOrvan>();
    }

    /// <summary>
    /// Each kind of sound gets a source on its own child, and only the music loops. ToDictionary
    /// throws on a repeated key, so the names in SoundTable must be unique.
    /// </summary>
    private static MusicManager Music(SceneObject player) =>
        player.Add(
            new MusicManager
            {
                clips = SoundTable.Names.ToDictionary(
                    name => name,
                    name => new MusicData(name, SoundTable.Clips(name))
                ),
                musicSource = player.AddChild("Music").Add(new AudioSource { Loop = true }),
                effectSource = player.AddChild("Effect").Add<AudioSource>(),
                soundUISource = player.AddChild("UI").Add<AudioSource>(),
            }
        );
}
