/*
 * Checks how language tables are chosen, merged and looked up, and how labels take their text from
 * them, on a bare engine without a game. The constructor gives the engine a store and a source of
 * text assets that answers from tables and notes each requested name in asked, while log gathers
 * the engine's messages. Start writes the stored language and lets LocalizeService.Init act on it,
 * after which the tests read through the static Localization. The source looks into tables at the
 * moment of a request, so a test can change them before the first lookup.
 */
using System.Text;

namespace Tozzle.Tests;

public sealed class LocalizationTests : IDisposable
{
    private readonly Engine engine = new();
    private readonly Store store = new();
    private readonly List<string> asked = [];
    private readonly List<string> log = [];
    /// <summary>
    /// The gaps matter to the tests: French has an empty cell for "no", Turkish lacks that row,
    /// Thai has text that is no table, and German has no entry.
    /// </summary>
    private readonly Dictionary<string, string> tables = new()
    {
        ["Localization"] = "Key,English\nyes,Yes\nno,No\nis,is it",
        ["Localization-French"] = "Key,English,French\nyes,Yes,Oui\nno,No,",
        ["Localization-Turkish"] = "Key,English,Turkish\nyes,Yes,Evet\nis,is it,iyi",
        ["Localization-Japanese"] = "Key,English,Japanese\nyes,Yes,はい",
        ["Localization-Thai"] = "not a table",
    };

    public LocalizationTests()
    {
        engine.Provide(store);
        engine.Logged += (_, message) => log.Add(message);
        engine.Provide<TextAssets>(name =>
        {
            asked.Add(name);
            // Null tells the caller that there is no such asset, as for Localization-German.
            return tables.TryGetValue(name, out var text) ? Bytes(text) : null;
        });
    }

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// The stored name is that of the table in use, not of the device: German has no table and Thai
    /// an unreadable one, so both store English.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.French, "French", "Oui")]
    [InlineData(SystemLanguage.English, "English", "Yes")]
    [InlineData(SystemLanguage.Other, "English", "Yes")]
    [InlineData(SystemLanguage.German, "English", "Yes")]
    [InlineData(SystemLanguage.Thai, "English", "Yes")]
    public void The_first_run_stores_the_language_that_loaded(
        SystemLanguage device,
        string stored,
        string yes
    )
    {
        engine.Device.Language = device;
        new LocalizeService().Init();

        Assert.Equal((stored, yes), (store.GetString("Language"), Localization.Get("yes")));
    }

    [Theory]
    [InlineData("../../store")]
    [InlineData("3")]
    [InlineData("")]
    public void An_unknown_stored_language_names_no_asset(string stored)
    {
        Start(stored);

        Assert.Equal(("Yes", "English"), (Localization.Get("yes"), Localization.language));
        // The base table is the sole request, so the stored text never became part of an asset
        // name.
        Assert.Equal(["Localization"], asked);
    }

    [Theory]
    [InlineData("German")]
    [InlineData("Thai")]
    [InlineData("")]
    public void A_language_without_a_table_leaves_the_current_one(string wanted)
    {
        Start("French");
        Assert.Equal("Oui", Localization.Get("yes"));

        Assert.False(Localization.LoadCSV(Localization.loadFunction(wanted), merge: true));
        // Assigning a language that has no loaded table changes nothing: lookups, the current name
        // and the stored name all stay French.
        Localization.language = wanted;
        Assert.Equal(
            ("Oui", "French", "French"),
            (Localization.Get("yes"), Localization.language, store.GetString("Language"))
        );
    }

    [Fact]
    public void Languages_merge_and_English_fills_their_gaps()
    {
        Start("French");
        // The French cell is empty, and an empty cell counts as missing, so the English text is
        // given.
        Assert.Equal("No", Localization.Get("no"));

        // Nothing else here names Turkish, so the assignment itself has to bring in the table.
        Localization.language = "Turkish";
        // Turkish has no row for "no", which falls back to English, and a key found nowhere is
        // shown as it is, without its brackets.
        Assert.Equal("Evet, No, s_none", Localization.GetWithFormat("[yes], [no], [s_none]"));
        // French can still be asked for by name because the Turkish table was merged in and did
        // not replace it.
        Assert.Equal(("Oui", "Turkish"), (Localization.Get("yes", "French"), store.GetString("Language")));
        // "yes" and "is" occur in more than one of the merged tables; a repeat across tables gives
        // no warning, unlike one within a table.
        Assert.Empty(log);
    }

    [Fact]
    public void The_later_of_two_rows_wins_with_a_warning()
    {
        // The row without a key and the row without a value are both skipped. The second "k"
        // replaces the whole first row, so its missing French cell falls back to "new" and "vieux"
        // is gone.
        Assert.True(Localization.LoadCSV(Bytes("Key,English,French\nk,old,vieux\n,no key\nalone\nk,new")));

        Assert.Equal(("new", "new"), (Localization.Get("k"), Localization.Get("k", "French")));
        Assert.Equal(["k"], Localization.dictionary.Keys);
        Assert.Equal(["Localization key 'k' is already present"], log);
    }

    [Fact]
    public void A_table_without_a_header_is_read_as_pairs()
    {
        tables.Clear();
        tables["English"] = "yes = Aye";
        // Init is not called, so this first lookup loads by itself. With the CSV assets cleared
        // away, the text comes from the asset named after the language, and the spaces round the
        // equals sign are dropped.
        Assert.Equal("Aye", Localization.Get("yes"));
    }

    [Fact]
    public void Labels_keep_their_keys_and_follow_the_case_of_the_language()
    {
        Start("English");
        Label[] labels =
        [
            LabelWith(new UILocalize()),
            LabelWith(new UILocalizeToUpper()),
            LabelWith(new UILocalizeFirstUpper()),
        ];
        engine.Tick(0);
        Assert.Equal(["is it", "IS IT", "Is it"], labels.Select(label => label.Text));

        Localization.language = "Turkish";
        // The labels now show "is it" and its variants, which are no keys, so OnLocalize works
        // only if each component kept the key "is" from the start. Asking for UILocalize also
        // finds the two variants.
        foreach (var label in labels)
            label.Owner.Get<UILocalize>().OnLocalize();
        // Turkish casing turns i into a dotted capital, so "iyi" becomes "İYİ"; the casing rules
        // of English would give "IYI".
        Assert.Equal(["iyi", "İYİ", "İyi"], labels.Select(label => label.Text));
    }

    [Fact]
    public void A_toolkit_label_spaces_Japanese_out()
    {
        Start("Japanese");
        var label = LabelWith(new Dravik.UILocalizae { _key = "yes" });
        engine.Tick(0);
        // A space follows each character, the last one included. The key is taken from _key, not
        // from the label's own text "is".
        Assert.Equal("は い ", label.Text);
    }

    private static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);

    private void Start(string stored)
    {
        store.SetString("Language", stored);
        new LocalizeService().Init();
    }

    /// <summary>
    /// The label's first text serves as the key. The localiser is added before the label exists, so
    /// it has to find it later, which is why callers tick the engine before reading Text.
    /// </summary>
    private Label LabelWith(Component localiser) =>
        engine.Scenes.Root.AddChild("label").Add(localiser).Owner.Add(new Label { Text = "is" });
}
