/*
 * Builds the language box and the rows it offers. The table of names decides which languages
 * appear and in what order, since its keys are passed to the box. The box also receives the row
 * maker as a delegate and the grid as the parent group, so no row is made here.
 */
namespace Tozzle.Content;

/// <summary>The language chooser: all sixteen at a glance, each with a flag and its own name for itself.</summary>
internal static class LanguageTemplate
{
    /// <summary>
    /// Hindi is kept under Unknown, and its flag is therefore looked up by the name "Unknown" too.
    /// A new language needs an entry here and a flag drawing whose id is the enum name.
    /// </summary>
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
        // Sixteen rows in two columns need 8 × 154 + 7 × 12 = 1316 in height, and the insets leave
        // 1510 - 126 - 44 = 1340. Two further languages would call for a taller panel.
        box.parentGroup = panel
            .Widget("Languages")
            .Stretched(20, 126, 20, 44)
            .WithGrid(2, new Vector2(10, 12))
            .Owner;
        return box;
    }

    /// <summary>
    /// A language missing from the table throws at the lookup of its own name. The second label and
    /// the background start empty, and are handed to the item along with both sprites.
    /// </summary>
    private static LanguageItem Row(SystemLanguage language)
    {
        var row = new SceneObject("Language").Sized(442, 154);
        var flag = row.Widget("Flag").At(Anchor.Left, 62, 28).Sized(76, 54);
        flag.WithImage(
            Illustration.Load("screens/menus/settings/flags.svg").Part(language.ToString()),
            ImageFit.Cover,
            cornerRadius: 12
        );
        flag.Widget("Frame").Stretched(-3).WithImage(MenuArt.Get("flag-frame"));

        var own = TextStyles.Body with { Size = 46, Align = TextAlign.Left };
        var known = TextStyles.Caption with { Size = 30, Align = TextAlign.Left };
        row.Text("OwnName", own).Stretched(118, 12, 16, 68).Get<Label>().Text = OwnNames[language];
        var item = row.Add(
            new LanguageItem
            {
                languageText = row.Text("Name", known).Stretched(20, 80, 16, 22).Get<Label>(),
                selectedImage = row.WithImage(null, slice: Shapes.Slice),
                onSprite = Shapes.Get("button", Palette.Yellow),
                offSprite = Shapes.Get("button", Color.White),
            }
        );
        row.WithButton().Clicked += item.OnClickFlagButton;
        return item;
    }
}
