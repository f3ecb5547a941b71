/*
 * Keeps the open boxes in a list whose end is the topmost. A stacked box enters through
 * AddNewBackObj when enabled and leaves through Remove, and both renumber the whole list. "Back"
 * closes the top box; with none open it runs the saved openers, and without those it asks the
 * scene. The openers also run after each scene load, until RemoveBoxSave drops them.
 */
namespace Tozzle;

/// <summary>The stack of open boxes, which decides the order they are drawn in.</summary>
public class BoxController : Component
{
    public const int BASE_INDEX_LAYER = 20;

    public bool isLoadingShow = true;
    public bool isLockEscape;
    public Action? actionStackEmty;
    public Action? actionOnClosedOneBox;

    // From the bottom up. Not a Stack, as a box may leave from under another.
    private readonly List<BaseBox> boxStack = [];
    private readonly Dictionary<string, Action> lstActionSaveBox = [];

    /// <summary>Made on first use, and kept from scene to scene.</summary>
    public static BoxController Instance =>
        Sole<BoxController>.Instance ??= Engine
            .Current.Scenes.Persistent.AddChild(nameof(BoxController))
            .Add<BoxController>();

    public bool IsShowingPopup() => boxStack.Exists(box => box.isPopup);

    public bool IsEmptyStackBox() => boxStack.Count == 0;

    public void AddNewBackObj(BaseBox box)
    {
        // Moves a box that is already listed to the top instead of listing it twice.
        boxStack.Remove(box);
        boxStack.Add(box);
        SettingOderLayerPopup();
    }

    public void Remove(BaseBox box)
    {
        // A box closed a second time is no longer listed, and must not announce an empty stack
        // again.
        if (!boxStack.Remove(box))
            return;
        if (IsEmptyStackBox())
            actionStackEmty?.Invoke();
        SettingOderLayerPopup();
    }

    /// <summary>
    /// The first opener saved under an id stays; later ones are ignored until it is removed.
    /// </summary>
    public void AddBoxSave(string idPopup, Action actionOpen) => lstActionSaveBox.TryAdd(idPopup, actionOpen);

    public void RemoveBoxSave(string idPopup) => lstActionSaveBox.Remove(idPopup);

    /// <summary>
    /// OnLoadedFirst hands a new box to the caller, whose own variable this iterator cannot set.
    /// OnLoaded then runs for new and existing boxes alike. If the template fails to load, neither
    /// is called.
    /// </summary>
    public IEnumerable<Wait> GetBoxAsync<T>(
        T? instance,
        Action<T> OnLoadedFirst,
        Action<T> OnLoaded,
        string resourcePath
    )
        where T : BaseBox
    {
        if (instance is null or { IsDestroyed: true })
        {
            var loading = Engine.Current.Templates.LoadAsync(resourcePath);
            yield return Wait.Until(() => loading.IsCompleted);
            if (!loading.Result.Succeeded)
                yield break;
            instance = Engine.Current.Templates.Instantiate<T>(resourcePath);
            loading.Result.Release();
            OnLoadedFirst(instance);
        }
        OnLoaded(instance);
    }

    /// <summary>What "back" would do. No key is bound to it.</summary>
    public virtual void ProcessBackBtn()
    {
        if (isLoadingShow || isLockEscape)
            return;
        if (!IsEmptyStackBox())
            boxStack[^1].Close();
        else if (!OpenBoxSave())
            OnPressEscapeStackEmpty();
    }

    public void DebugStack() =>
        boxStack.ForEach(box => Log.Info($" =============== {box.Owner.Name} ==============="));

    protected virtual void OnPressEscapeStackEmpty() =>
        Engine.Current.Scenes.FindLive<BaseScene>().FirstOrDefault()?.OnEscapeWhenStackBoxEmpty();

    protected override void OnCreated() => Engine.Current.Scenes.Loaded += OnSceneLoaded;

    /// <summary>
    /// The event would otherwise keep calling a destroyed controller.
    /// </summary>
    protected override void OnDestroyed() => Engine.Current.Scenes.Loaded -= OnSceneLoaded;

    protected override void OnUpdate()
    {
        if (Engine.Current.Keyboard.WasPressed(Key.Space))
            DebugStack();
    }

    private void OnSceneLoaded(string sceneName)
    {
        // Disabling a box does not take it off the stack, so those that went with the old scene
        // are swept out before saved ones open and the list is renumbered.
        boxStack.RemoveAll(box => box.IsDestroyed);
        OpenBoxSave();
    }

    private bool OpenBoxSave()
    {
        // An opener may save another box, and adding to a dictionary while it is enumerated makes
        // the enumeration throw.
        var actions = lstActionSaveBox.Values.ToList();
        actions.ForEach(open => open());
        return actions.Count > 0;
    }

    private void SettingOderLayerPopup()
    {
        // Each popup with a canvas advances the index by 40, so three of them get the orders 20,
        // 60 and 100. Other boxes leave it alone and move behind their siblings in turn, which
        // keeps stack order.
        var index = 0;
        foreach (var box in boxStack)
            box.ChangeLayerHandle(ref index);
    }
}
