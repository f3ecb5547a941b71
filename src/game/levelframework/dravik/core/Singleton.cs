namespace Dravik;

/// <summary>A component that is found in the scene on first use, or else made and kept for good.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    /// <summary>None once the game is quitting.</summary>
    public static T? Instance => Engine.Current.IsQuitting ? null : Sole<T>.Instance ??= Find() ?? Create();

    public static bool CheckInstance() => Sole<T>.Instance is not null;

    private static T? Find()
    {
        var found = Engine.Current.Scenes.FindLive<T>().ToList();
        if (found.Count > 1)
        {
            Log.Error(
                "[Singleton] Something went really wrong  - there should never be more than 1 singleton! "
                    + "Reopening the scene might fix it."
            );
        }
        return found.FirstOrDefault();
    }

    private static T Create() =>
        Engine.Current.Scenes.Persistent.AddChild("(singleton) " + typeof(T).FullName).Add<T>();
}
