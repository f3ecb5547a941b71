/*
 * Checks how text is laid out: the order of letters in mixed scripts, line breaks, shrinking,
 * markup and the choice of font. Set lays out a text in one fixed style, and LettersOf takes the
 * letters of its single line. Tables of examples pin down known cases, and the last test tries
 * random mixtures of awkward pieces against rules that hold for any text.
 */
using CsCheck;

namespace Tozzle.Platform.Tests;

public sealed class TextBlockTests
{
    private static readonly TextStyle Style = new(50, Color.Black);

    private static TextBlock Set(string text, float width = 0, float height = 0, string language = "") =>
        new(text, Style, new Vector2(width, height), language);

    /// <summary>
    /// A width of 0 does not wrap, which Single relies on, since it throws on a second line. The
    /// letters come in the order seen from the left, not in reading order: "ب 12" gives the digits
    /// first.
    /// </summary>
    private static List<Letter> LettersOf(string text, string language = "") =>
        Set(text, language: language).Lines.Single().Letters;

    // In both columns "ب" stands for an Arabic word; the second is what the eye meets from the left.
    [Theory]
    [InlineData("ب 12", "12 ب")]
    [InlineData("ب 3/15 ت", "ت 3/15 ب")]
    [InlineData("ب 1 2", "2 1 ب")]
    [InlineData("ب Tozzle Pro 2 ت!", "!ت Tozzle Pro 2 ب")]
    [InlineData("Tozzle ب", "ب Tozzle")]
    [InlineData("ب -5 50%", "50% -5 ب")]
    [InlineData("Level 3/15!", "Level 3/15!")]
    public void Numbers_and_Latin_keep_their_order_inside_Arabic(string text, string seen) =>
        Assert.Equal(seen, string.Concat(LettersOf(text).Select(letter => letter.Text)));

    [Fact]
    public void Arabic_joins_even_across_a_tag()
    {
        static IEnumerable<ushort> Glyphs(string text) =>
            LettersOf(text).SelectMany(letter => letter.Glyphs, (_, glyph) => glyph.Id);

        // Two letters shaped apart must differ from the joined pair; otherwise the next check
        // could pass without any joining.
        Assert.NotEqual(Glyphs("س").Concat(Glyphs("س")), Glyphs("سس"));
        Assert.Equal(Glyphs("سس"), Glyphs("س<color=#f00>س</color>"));
    }

    /// <summary>
    /// A bar marks the end of a line. In "一二三。四" three letters of about 50 would fit into 160, but
    /// the stop would then open the second line, so 三 moves down with it.
    /// </summary>
    [Theory]
    [InlineData("Hold on, dinner is ready", 500, "Hold on,|dinner is ready")]
    [InlineData("Who is it? A very tall man.", 420, "Who is it?|A very tall man.")]
    [InlineData("one\n\ntwo", 500, "one||two")]
    [InlineData("Il dit « oui » !", 240, "Il dit|« oui » !")]
    [InlineData("等一下，晚饭就好了。", 400, "等一下，|晚饭就好了。")]
    [InlineData("一二三。四", 160, "一二|三。四")]
    [InlineData("把切好的胡萝卜放进红锅。", 330, "把切好的|胡萝卜|放进红锅。")]
    [InlineData("お米を鍋に入れて", 270, "お米を|鍋に入れて")]
    [InlineData("ジュースにされるところ", 330, "ジュースに|されるところ")]
    [InlineData("赤いシャワーカーテン", 330, "赤い|シャワーカーテン")]
    [InlineData("ลากข้าวไปที่หม้อ", 230, "ลากข้าว|ไปที่หม้อ")]
    public void Lines_end_where_a_reader_expects(string text, float width, string lines) =>
        Assert.Equal(lines, string.Join('|', Set(text, width).LineTexts));

    [Fact]
    public void A_long_word_shrinks_before_it_is_cut()
    {
        var shrunk = Set("Geschwindigkeit", 300, 200);
        Assert.Equal((false, 1), (shrunk.Overflows, shrunk.Lines.Count));
        // The word shrinks no more than it has to, so it still fills at least 280 of the 300.
        Assert.InRange(shrunk.Size.X, 280, 300);

        var cut = Set("Geschwindigkeit", 100, 200);
        Assert.True(cut.Overflows);
        Assert.InRange(cut.Size.X, 1, 100);
    }

    [Fact]
    public void Tags_nest_and_anything_else_is_text()
    {
        var letters = LettersOf(
            "<color=#f00>a<size=200%><color=#00ff00>b</color>c</size></color></color><x>"
        );

        // The surplus closing tag vanishes, whereas the unknown tag stays as text, without a
        // colour and at scale 1.
        Assert.Equal("abc<x>", string.Concat(letters.Select(letter => letter.Text)));
        Assert.Equal([Color.Red, Color.Green, Color.Red, null], letters[..4].Select(letter => letter.Color));
        Assert.Equal([1, 2, 2, 1], letters[..4].Select(letter => letter.Scale));
    }

    /// <summary>
    /// Names match in either case. An unknown name leaves its opening tag as text while the closing
    /// tag still goes, and Strip must agree with the layout on both.
    /// </summary>
    [Theory]
    [InlineData("<color=red>9kg</color>", "9kg", 0xff0000)]
    [InlineData("<color=Orange>9kg</color>", "9kg", 0xffa500)]
    [InlineData("<color=navy>9<color=#fff>k</color>g</color>", "9kg", 0x000080)]
    [InlineData("<color=pink>9kg</color>", "<color=pink>9kg", null)]
    public void A_colour_may_be_named(string text, string seen, int? first)
    {
        var letters = LettersOf(text);

        Assert.Equal(seen, string.Concat(letters.Select(letter => letter.Text)));
        Assert.Equal(first is { } rgb ? Color.Hex(rgb) : null, letters[0].Color);
        Assert.Equal(seen, Markup.Strip(text));
    }

    /// <summary>
    /// Chinese and Japanese draw the character 直 differently, so the language picks its font; 한
    /// gets the Korean one even in English.
    /// </summary>
    [Theory]
    [InlineData("直", "Chinese", "Noto Sans SC")]
    [InlineData("直", "Japanese", "Noto Sans JP")]
    [InlineData("한", "English", "Noto Sans KR")]
    [InlineData("Ệ", "Japanese", "Nunito")]
    [InlineData("कि", "English", "Noto Sans Devanagari")]
    public void Each_letter_finds_its_font(string letter, string language, string family) =>
        Assert.StartsWith(family, LettersOf(letter, language).Single().Face.Family);

    /// <summary>
    /// Each missing character is listed once, in order of appearance; the newline and the
    /// zero-width space do not count as missing.
    /// </summary>
    [Fact]
    public void Characters_outside_the_bundled_fonts_are_reported() =>
        Assert.Equal("አ🐈", Fonts.Lacking("aአ ก\u200b\n🐈አ"));

    [Fact]
    public void Any_text_keeps_its_letters_and_fits_or_says_so()
    {
        string[] pieces =
        [
            "a",
            "Wo",
            " ",
            "\n",
            "لا",
            "3/4",
            "。",
            "「",
            "字",
            "เ",
            "ก้",
            "क्षि",
            "<size=80>",
            "لا\u200d",
        ];
        Gen.Select(
                Gen.Int[0, pieces.Length - 1].Select(i => pieces[i]).Array[0, 30],
                Gen.Float[1, 600],
                Gen.Float[1, 300]
            )
            .Sample(
                (parts, width, height) =>
                {
                    var text = string.Concat(parts);
                    var block = Set(text, width, height);
                    // Wrapping may drop spaces and line ends, so both sides are compared without
                    // them. Nothing else may be lost, even when the block overflows.
                    Assert.Equal(Ink(Markup.Strip(text)), Ink(string.Concat(block.LineTexts)));
                    Assert.True(block.Overflows || (block.Size.X < width + 1 && block.Size.Y < height + 1));
                },
                iter: 500
            );

        static string Ink(string text) => text.Replace(" ", "").Replace("\n", "");
    }
}
