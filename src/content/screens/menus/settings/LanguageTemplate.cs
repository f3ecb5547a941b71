namespace Tozzle.Content;

/// <summary>The language chooser: all sixteen at a glance, each with a flag and its own name for itself.</summary>
internal static class LanguageTemplate
{
    private static readonly OrderedDictionary<SystemLanguage, string> OwnNames = new()
    {
        [SystemLanguage.English] = "English",
        [SystemLanguage.Arabic] = "العربية",
        [SystemLanguage.Chinese] = "中文",
        [SystemLanguage.French] = "Français",
        [SystemLanguage.German] = "Deutsch",
        [SystemLanguage.Unknown] = "हिन्दी",
        [SystemLanguage.Indonesian] = "Indonesia",
        [SystemLanguage.Italian] = "Italiano",
        [SystemLanguage.Japanese] = "日本語",
        [SystemLanguage.Korean] = "한국어",
        [SystemLanguage.Portuguese] = "Português",
        [SystemLanguage.Russian] = "Русский",
        [SystemLanguage.Spanish] = "Español",
        [SystemLanguage.Thai] = "ไทย",
        [SystemLanguage.Turkish] = "Türkçe",
        [SystemLanguage.Vietnamese] = "Tiếng Việt",
    };

    public static LanguageBox Build()
    {
        var box = new LanguageBox
        {
            flagDict = new LanguageSpriteDictionary { Value = [.. OwnNames.Keys] },
            sampleFlagButton = Row,
        };
        var panel = box.Frame("s_language", 1510, Palette.Green, width: 940);
        box.closeButton = panel.CloseButton("closeButton").Get<Button>();
        box.parentGroup = panel
            .Widget("Languages")
            .Stretched(30, 126, 30, 44)
            .WithGrid(2, new Vector2(16, 14))
            .Owner;
        return box;
    }

    private static LanguageItem Row(SystemLanguage language)
    {
        var row = new SceneObject("Language").Sized(430, 150);
        var flag = row.Widget("Flag").At(Anchor.Left, 68, 7).Sized(90, 64);
        flag.WithImage(
            Illustration.Load("screens/menus/settings/flags.svg").Part(language.ToString()),
            ImageFit.Cover,
            cornerRadius: 12
        );
        flag.Widget("Frame").Stretched(-3).WithImage(MenuArt.Get("flag-frame"));

        var (own, known) = (
            TextStyles.Body with
            {
                Size = 46,
                Align = TextAlign.Left,
            },
            TextStyles.Caption with
            {
                Size = 30,
                Align = TextAlign.Left,
            }
        );
        row.Text("OwnName", own).Stretched(130, 10, 16, 70).Get<Label>().Text = OwnNames[language];
        var item = row.Add(
            new LanguageItem
            {
                languageText = row.Text("Name", known).Stretched(130, 74, 16, 24).Get<Label>(),
                selectedImage = row.WithImage(null, slice: Shapes.Slice),
                onSprite = Shapes.Get("button", Palette.Yellow),
                offSprite = Shapes.Get("button", Color.White),
            }
        );
        row.WithButton().Clicked += item.OnClickFlagButton;
        return item;
    }
}
