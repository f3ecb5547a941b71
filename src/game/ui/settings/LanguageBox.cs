/*
 * Builds one button per language and applies the one picked. Pick moves the selection mark, then
 * OnClickLanguage sets the language, refreshes the live texts, runs the caller's callback, posts
 * CHANGE_LANGUAGE and closes. The language is set before the rest, so each listener already reads
 * the new one.
 */
namespace Tozzle;

/// <summary>Lists the languages, and puts the whole scene into the one that is picked.</summary>
public sealed class LanguageBox : BaseBox
{
    private const int SettledOrder = 40;

    internal LanguageSpriteDictionary flagDict = null!;
    internal SceneObject parentGroup = null!;
    internal Func<SystemLanguage, LanguageItem> sampleFlagButton = null!;
    internal Button closeButton = null!;

    private readonly List<LanguageItem> _flagItems = [];
    private Action? _changeLanguageAction;
    private bool IsFisrtInit = true;

    public static LanguageBox? instance => Sole<LanguageBox>.Instance;

    public static LanguageBox Setup(Action? changeLanguage)
    {
        var box = Obtain<LanguageBox>(PathPrefabs.LANGUAGE_BOX);
        box.Init(changeLanguage);
        return box;
    }

    public void OnClickLanguage(string language)
    {
        if (language != Localization.language)
            Localization.language = language;
        // The list is a snapshot, so the loop does not depend on the live set staying the same
        // while texts are refreshed. Picking the current language runs this too.
        foreach (var text in Engine.Current.Scenes.FindLive<LocalizeBehaviour>().ToList())
            text.OnLocalize();
        _changeLanguageAction?.Invoke();
        // Reaches texts built in code, such as the level cards' titles, which format a number into
        // the translated words.
        EventDispatcher<EventID>.Current.Post(EventID.CHANGE_LANGUAGE);
        Close();
    }

    protected override void OnAwake() => closeButton.Clicked += Close;

    private void Init(Action? changeLanguage)
    {
        DelayedCall(0.2f, () => popupCanvas?.SortingOrder = SettledOrder).Unscaled();
        // A reused box keeps its buttons; going on would add each language a second time.
        if (!IsFisrtInit)
            return;
        IsFisrtInit = false;
        _changeLanguageAction = changeLanguage;
        foreach (var language in flagDict.Value)
        {
            var item = parentGroup.AddChild(sampleFlagButton(language));
            item.Init(language, Pick);
            item.ActiveSelected(item.LanguageName == Localization.language);
            item.Owner.Name = item.LanguageName;
            _flagItems.Add(item);
        }
    }

    private void Pick(LanguageItem picked)
    {
        _flagItems.ForEach(item => item.ActiveSelected(item == picked));
        OnClickLanguage(picked.LanguageName);
    }
}
