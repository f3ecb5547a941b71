/*
 * Holds the game's texts to their rules at two scales. One test runs the survey over the real
 * texts and accepts no fault. The rest hand small made-up rows, keys and boxes to the checks
 * themselves, to show which input raises which objection. The tests share no state.
 */
using Tozzle.Content;
using Tozzle.Workbench;

namespace Tozzle.Tests;

public sealed class TextsTests
{
    [Fact]
    public void Every_text_is_there_and_fits_in_every_language()
    {
        var survey = new TextSurvey(only: []);
        List<object> faults = [.. TextsCommand.Faults(survey), .. survey.Failures];
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// The English has {0} and a coloured {1}. Swapping their order is fine, but a second {0} in
    /// place of {1}, lost colour tags or a stray brace each make the translation count as missing.
    /// </summary>
    [Theory]
    [InlineData("<color=#f00>{1}</color> sur {0}", "")]
    [InlineData(" ", "Missing")]
    [InlineData("{0} sur <color=#f00>{0}</color>", "Missing")]
    [InlineData("{0} sur {1}", "Missing")]
    [InlineData("{0} sur <color=#f00>{1}</color> }", "Missing")]
    [InlineData("{0} 🐈 <color=#f00>{1}</color>", "NoGlyph")]
    public void A_translation_is_held_against_its_English(string french, string kinds)
    {
        var texts = new Dictionary<string, string>
        {
            ["English"] = "{0} of <color=#f00>{1}</color>",
            ["French"] = french,
        };
        var faults = TableCheck.Faults([new TextRow("text.csv", "s_count", texts)], ["s_count"], "French");

        // The kinds are joined without a separator, so "Missing" also demands exactly one fault,
        // and "" demands none.
        Assert.Equal(kinds, string.Concat(faults.Select(fault => fault.Kind)));
    }

    /// <summary>
    /// The second row still holds "loading heavy metal" in other capitals and counts as English;
    /// sharing just "heavy metal", as the third does, is not enough.
    /// </summary>
    [Theory]
    [InlineData("Beep. Loading heavy metal.", true)]
    [InlineData("Bip ! LOADING heavy metal…", true)]
    [InlineData("Beep. Chargement du heavy metal.", false)]
    public void An_English_sentence_is_no_translation(string french, bool isMissing)
    {
        var texts = new Dictionary<string, string>
        {
            ["English"] = "Beep. Loading heavy metal.",
            ["French"] = french,
        };

        Assert.Equal(
            isMissing,
            TableCheck.Faults([new TextRow("text.csv", "s_robot", texts)], [], "French").Any()
        );
    }

    [Fact]
    public void A_key_in_the_code_without_a_row_is_missing_if_its_level_is_in_the_game()
    {
        // The search runs over this test assembly, so the literals below are its input as well as
        // the expectation. Level 901 is passed as being in the game and 902 is not; the bare
        // prefix must not pass for a key.
        var keys = KeysInCode.Find([901], typeof(TextsTests).Assembly).ToList();

        Assert.Contains(TableCheck.Faults([], keys, "Thai"), fault => fault.Key == "s_hint_901_1");
        Assert.DoesNotContain("s_hint_902_1", keys);
        Assert.DoesNotContain("s_hint_901_", keys);
    }

    [Theory]
    [InlineData("Zeit", 1, null)]
    [InlineData("Zeit", 0.4f, "comes to size")]
    [InlineData("Verbleibende Zeit", 1, "comes to size")]
    [InlineData("Die Zeit, die dir für dieses Rätsel noch bleibt", 1, "spills")]
    public void A_text_must_fit_at_reading_size(string text, float scale, string? objection)
    {
        var box = new TextBox("Clock", new TextStyle(50, Color.White), new Vector2(200, 50), scale);

        // A null objection becomes "^$", which matches the empty string alone, so such a row
        // passes only if the box raises nothing.
        Assert.Matches(objection ?? "^$", box.Objection(text, "German") ?? "");
    }

    [Fact]
    public void A_level_s_texts_are_measured_in_the_boxes_and_with_the_numbers_they_show_with()
    {
        // A lookup gives an empty sequence for an unknown key, so a text that is never shown fails
        // the assertion instead of throwing here.
        var uses = new TextSurvey(only: [13]).Uses.ToLookup(use => use.Key);

        Assert.Contains(uses["s_time"], use => use.Wording.Apply("Zeit") == "Zeit 180");
        // The pattern wants a digit from 1 to 9 right after the first character, so an unfilled
        // {0} or a level 0 fails.
        Assert.Contains(
            uses["s_level"],
            use => use.Wording.Apply("第{0}关") is ['第', >= '1' and <= '9', ..]
        );
        Assert.All(
            [("s_title_13", "LevelTitle"), ("s_hint_13_4", "HintText"), ("s_dialog_13_2", "SpeechText")],
            ((string Key, string Label) expected) =>
                Assert.Contains(uses[expected.Key], use => use.Box.Name.EndsWith(expected.Label))
        );
    }
}
