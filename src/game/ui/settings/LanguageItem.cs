/*
 * Shows one language with its name and a selection mark, and reports a click by passing itself to
 * the action given in Init. LanguageBox decides which item is marked.
 */
namespace Tozzle;

/// <summary>One language of the chooser.</summary>
public sealed class LanguageItem : Component
{
    internal Label languageText = null!;
    internal Image selectedImage = null!;
    internal Sprite onSprite = null!;
    internal Sprite offSprite = null!;

    private Action<LanguageItem>? _clickAction;
    private SystemLanguage _language;

    public string LanguageName => _language.ToString();

    public void Init(SystemLanguage language, Action<LanguageItem> clickAction)
    {
        (_language, _clickAction) = (language, clickAction);
        languageText.Text = GetLanguageText();
    }

    public void ActiveSelected(bool isSelect) => selectedImage.Sprite = isSelect ? onSprite : offSprite;

    public void OnClickFlagButton()
    {
        _clickAction?.Invoke(this);
        GameController.Instance.MusicManager.PlayButtonSound();
    }

    /// <summary>
    /// The game's language may have changed while the item was hidden, and the text depends on it.
    /// </summary>
    protected override void OnEnabled() => languageText.Text = GetLanguageText();

    /// <summary>
    /// In English the name stands alone; in another language its translation follows in brackets.
    /// </summary>
    private string GetLanguageText() =>
        Localization.language == nameof(SystemLanguage.English)
            ? LanguageNames.InEnglish(LanguageName)
            : $"{LanguageNames.InEnglish(LanguageName)}  ({LanguageNames.Translated(LanguageName)})";
}
