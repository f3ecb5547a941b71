/*
 * Picks a font for each letter by trying the bundled fonts in an order set by the language, then
 * asking the system. Bundled fonts open lazily, as far as a search gets, and system fonts are
 * cached by character and by family. The caches are static and concurrent, so threads can share
 * them.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Tozzle.Platform;

/// <summary>The bundled fonts, each opened when first needed, and the system's behind them.</summary>
public static class Fonts
{
    /// <summary>
    /// Static initializers run from top to bottom, so these fonts must stay above the arrays that
    /// copy them.
    /// </summary>
    private static readonly Lazy<FontFace?> Chinese = Bundled("NotoSansSC");
    private static readonly Lazy<FontFace?> Japanese = Bundled("NotoSansJP");
    private static readonly Lazy<FontFace?> Korean = Bundled("NotoSansKR");
    private static readonly Lazy<FontFace?>[] Alphabets =
    [
        Bundled("Nunito"),
        Bundled("NotoSansArabic"),
        Bundled("NotoSansThai"),
        Bundled("NotoSansDevanagari"),
    ];

    // Three languages share their ideographs, and each draws them its own way.
    private static readonly Lazy<FontFace?>[] ChineseFirst = [.. Alphabets, Chinese, Japanese, Korean];
    private static readonly Lazy<FontFace?>[] JapaneseFirst = [.. Alphabets, Japanese, Chinese, Korean];
    private static readonly Lazy<FontFace?>[] KoreanFirst = [.. Alphabets, Korean, Chinese, Japanese];

    private static readonly ConcurrentDictionary<int, FontFace> SystemByCharacter = new();
    /// <summary>
    /// Many characters lead to one family; this cache lets them share a single FontFace.
    /// </summary>
    private static readonly ConcurrentDictionary<string, FontFace> SystemByFamily = new();

    /// <summary>The characters of a text that no bundled font can draw, each once.</summary>
    public static string Lacking(string text) =>
        string.Concat(text.EnumerateRunes().Distinct().Where(c => FindBundled(c.ToString(), "") is null));

    /// <summary>The font for one letter with its marks.</summary>
    internal static FontFace For(string letter, string language) =>
        FindBundled(letter, language)
        ?? SystemByCharacter.GetOrAdd(letter.EnumerateRunes().First().Value, FindInSystem);

    private static FontFace? FindBundled(string letter, string language)
    {
        var order = language switch
        {
            nameof(SystemLanguage.Japanese) => JapaneseFirst,
            nameof(SystemLanguage.Korean) => KoreanFirst,
            _ => ChineseFirst,
        };
        // The search stops at the first font that covers the letter, leaving later ones unopened.
        // A missing font file gives null and is passed over. An ideograph found in both NotoSansJP
        // and NotoSansSC comes from the first under Japanese, and from the second under an
        // unlisted language.
        return order
            .Select(font => font.Value)
            .FirstOrDefault(face => face is not null && Covers(face, letter));
    }

    /// <summary>
    /// One font must have the character and all its marks, because a letter is shaped with a single
    /// face.
    /// </summary>
    private static bool Covers(FontFace face, string letter) =>
        letter.EnumerateRunes().All(c => face.Has(c.Value) || IsInvisible(c));

    /// <summary>
    /// Spaces and format characters, such as the zero-width joiner, draw nothing, so lacking them
    /// does not rule a font out.
    /// </summary>
    private static bool IsInvisible(Rune c) =>
        Rune.IsWhiteSpace(c) || Rune.GetUnicodeCategory(c) is UnicodeCategory.Format;

    /// <summary>
    /// Only the letter's first character is matched, not its marks. When no system font has it, the
    /// default typeface stands in, so the result is never null.
    /// </summary>
    private static FontFace FindInSystem(int character)
    {
        var typeface =
            SKFontManager.Default.MatchCharacter("sans-serif", SKFontStyle.Bold, [], character)
            ?? SKTypeface.Default;
        return SystemByFamily.GetOrAdd(typeface.FamilyName, _ => FontFace.Of(typeface));
    }

    private static Lazy<FontFace?> Bundled(string family) =>
        new(() =>
            FontFace.Open(Path.Combine(AppContext.BaseDirectory, "fonts", $"{family}_800ExtraBold.ttf"))
        );
}
