namespace Tozzle;

/// <summary>Loads templates by key, and keeps those that loaded until they are released.</summary>
public sealed class AddressableManager : Component
{
    private readonly TaskCompletionSource<bool> initializationTaskSource = new();
    private readonly Dictionary<string, TemplateHandle> HandleObjectDict = [];

    public bool IsInitializeAsyncComplete { get; private set; }

    /// <summary>The key of a level's template.</summary>
    public static string LevelKey(int levelID) => "Level_" + Utils.ConvertIDToTypeString(levelID);

    public void Init() =>
        Run(async () =>
        {
            await Task.Yield();
            Log.Info("InitializeAsync");
            IsInitializeAsyncComplete = true;
            initializationTaskSource.TrySetResult(true);
        });

    /// <summary>Answers at once for a template that is loaded, else in a later frame.</summary>
    public void LoadObject(string key, Action<TemplateHandle> onComplete) =>
        Run(async () => onComplete(HandleObjectDict.GetValueOrDefault(key) ?? await Load(key)));

    public void ReleaseHandleObject(string key)
    {
        if (HandleObjectDict.Remove(key, out var handle))
            handle.Release();
    }

    public bool GetAssetKeyDone(string key) => HandleObjectDict.ContainsKey(key);

    private async Task<TemplateHandle> Load(string key)
    {
        await initializationTaskSource.Task;
        var handle = await Engine.Current.Templates.LoadAsync(key);
        if (HandleObjectDict.TryGetValue(key, out var earlier))
        {
            handle.Release();
            return earlier;
        }

        // A failure is not kept, so that the next attempt is a real one.
        if (handle.Succeeded)
            HandleObjectDict[key] = handle;
        return handle;
    }
}
