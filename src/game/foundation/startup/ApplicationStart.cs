/*
 * Prepares the message router and then starts the services, in that order, so that the router is
 * registered by the time a service's Init runs. RegisterService gets its object from
 * SingletonClass and initialises it on every call. The other two generic methods make components
 * instead, one on a new persistent child and one from a template.
 */
namespace Tozzle;

/// <summary>What happens before the first scene: the registry is prepared and the services start.</summary>
public static class ApplicationStart
{
    public static void OnStartBeforeSceneLoad()
    {
        RegisterSceneEvent();
        RegisterServices();
    }

    public static T RegisterService<T>()
        where T : class, IService, new()
    {
        var service = SingletonClass<T>.Instance;
        service.Init();
        return service;
    }

    public static T RegisterMonoService<T>()
        where T : Component, new() =>
        Engine.Current.Scenes.Persistent.AddChild(typeof(T).FullName ?? typeof(T).Name).Add<T>();

    public static T RegisterPrefabService<T>(string path)
        where T : Component => Engine.Current.Templates.Instantiate<T>(path);

    public static void RegisterSceneEvent()
    {
        var registry = ServiceRegistry.Current;
        registry.RegisterSingleton<MessageRouter>();
        // The router is resolved and reset before the registry that hands it out.
        Engine.Current.Scenes.Unloaded += _ =>
        {
            registry.Resolve<MessageRouter>().Reset();
            registry.Reset();
        };
    }

    public static void RegisterServices()
    {
        if (!UseProfile.IsFirstTimeInstall)
            RemoteConfigController.ReloadFirebaseKeys();
        RegisterService<GameServices>();
        RegisterService<LocalizeService>();
    }
}
