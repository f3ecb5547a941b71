using System.Text;

namespace Tozzle.Tests;

public sealed class LocalizationTests : IDisposable
{
    private readonly Engine engine = new();
    private readonly Store store = new();
    private readonly List<string> asked = [];
    private readonly List<string> log = [];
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
            return tables.TryGetValue(name, out var text) ? Bytes(text) : null;
        });
    }

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(SystemLanguage.French, "French", "Oui")]
    [InlineData(SystemLanguage.English, "English", "Yes")]
    [InlineData(SystemLanguage.Other, "English", "Yes")]
    [InlineData(SystemLanguage.German, "English", "Yes")]
    [InlineData(SystemLanguage.Thai, "English", "Yes")]
    public void TheFirstRunStoresTheLanguageThatLoaded(SystemLanguage device, string stored, string yes)
    {
        engine.Device.Language = device;
        new LocalizeService().Init();

        Assert.Equal((stored, yes), (store.GetString("Language"), Localization.Get("yes")));
    }

    [Theory]
    [InlineData("../../store")]
    [InlineData("3")]
    [InlineData("")]
    public void AnUnknownStoredLanguageNamesNoAsset(string stored)
    {
        Start(stored);

        Assert.Equal(("Yes", "English"), (Localization.Get("yes"), Localization.language));
        Assert.Equal(["Localization"], asked);
    }

    [Theory]
    [InlineData("German")]
    [InlineData("Thai")]
    [InlineData("")]
    public void ALanguageWithoutATableLeavesTheCurrentOne(string wanted)
    {
        Start("French");
        Assert.Equal("Oui", Localization.Get("yes"));

        Assert.False(Localization.LoadCSV(Localization.loadFunction(wanted), merge: true));
        Localization.language = wanted;
        Assert.Equal(("Oui", "French", "French"), (Localization.Get("yes"), Localization.language, store.GetString("Language")));
    }

    [Fact]
    public void LanguagesMergeAndEnglishFillsTheirGaps()
    {
        Start("French");
        Assert.Equal("No", Localization.Get("no"));

        Localization.language = "Turkish";
        Assert.Equal("Evet, No, s_none", Localization.GetWithFormat("[yes], [no], [s_none]"));
        Assert.Equal(("Oui", "Turkish"), (Localization.Get("yes", "French"), store.GetString("Language")));
        Assert.Empty(log);
    }

    [Fact]
    public void TheLaterOfTwoRowsWinsWithAWarning()
    {
        Assert.True(Localization.LoadCSV(Bytes("Key,English,French\nk,old,vieux\n,no key\nalone\nk,new")));

        Assert.Equal(("new", "new"), (Localization.Get("k"), Localization.Get("k", "French")));
        Assert.Equal(["k"], Localization.dictionary.Keys);
        Assert.Equal(["Localization key 'k' is already present"], log);
    }

    [Fact]
    public void ATableWithoutAHeaderIsReadAsPairs()
    {
        tables.Clear();
        tables["English"] = "yes = Aye";
        Assert.Equal("Aye", Localization.Get("yes"));
    }

    [Fact]
    public void LabelsKeepTheirKeysAndFollowTheCaseOfTheLanguage()
    {
        Start("English");
        Label[] labels = [LabelWith(new UILocalize()), LabelWith(new UILocalizeToUpper()), LabelWith(new UILocalizeFirstUpper())];
        engine.Tick(0);
        Assert.Equal(["is it", "IS IT", "Is it"], labels.Select(label => label.Text));

        Localization.language = "Turkish";
        foreach (var label in labels)
            label.Owner.Get<UILocalize>().OnLocalize();
        Assert.Equal(["iyi", "İYİ", "İyi"], labels.Select(label => label.Text));
    }

    [Fact]
    public void TheToolkitsLabelSpacesJapaneseOut()
    {
        Start("Japanese");
        var label = LabelWith(new Dravik.UILocalizae { _key = "yes" });
        engine.Tick(0);
        Assert.Equal("は い ", label.Text);
    }

    private static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);

    private void Start(string stored)
    {
        store.SetString("Language", stored);
        new LocalizeService().Init();
    }

    private Label LabelWith(Component localiser) =>
        engine.Scenes.Root.AddChild("label").Add(localiser).Owner.Add(new Label { Text = "is" });
}
