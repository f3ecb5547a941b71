/*
 * An Onlooker joins a game through its Options and gathers the keys asked for and the labels seen.
 * Join adds an Eye to the game, and the Eye calls Look on every sixth frame. Once the play is
 * over, Uses matches the texts seen against the English of the keys, to tell which key ends up in
 * which box. The records add up when one Onlooker watches several games.
 */
namespace Tozzle.Workbench;

/// <summary>Watches games in English, and notes which keys they ask for and in which boxes those end up.</summary>
internal sealed class Onlooker
{
    private const int FramesBetweenLooks = 6;

    /// <summary>
    /// Counts the looks at which a text rested in a box. A count of 0 marks a text that was seen
    /// only while its scale changed.
    /// </summary>
    private readonly Dictionary<(string Text, TextBox Box), int> restingLooks = [];
    private readonly Dictionary<Label, float> lastScales = [];

    public HashSet<string> Keys { get; } = [];

    /// <summary>The bubble of the level that it watched, which is narrower beside a tally.</summary>
    public TextBox? SpeechBox { get; private set; }

    public GameOptions Options => new() { AfterStart = Join };

    /// <summary>
    /// A text seen at rest 3 times at scale 1.2 and 10 times at scale 1 is kept at scale 1 only.
    /// </summary>
    public IEnumerable<TextUse> Uses(Func<string, string?> englishOf)
    {
        // A label counts at the scale where it rests longest or, if it never rests, at its own size.
        var resting = restingLooks
            .GroupBy(seen => (seen.Key.Text, seen.Key.Box with { Scale = 1 }))
            .Select(same => same.MaxBy(seen => seen.Value).Key)
            .ToList();
        // Longer texts come first because DistinctBy keeps the first of each key and box, which is
        // then the longest.
        var uses =
            from key in Keys
            let english = englishOf(key)
            where english is not null
            from seen in resting
            let wording = Wording.Find(seen.Text, english)
            where wording is not null
            orderby seen.Text.Length descending
            select new TextUse(key, wording, seen.Box);
        return uses.DistinctBy(use => (use.Key, use.Box));
    }

    private void Join(Engine engine)
    {
        Localization.KeyAsked += key => Keys.Add(key);
        engine.Scenes.Persistent.AddChild(nameof(Onlooker)).Add(new Eye(this));
    }

    private void Look(Scenes scenes)
    {
        foreach (var label in scenes.Root.FindAll<Label>().Concat(scenes.Persistent.FindAll<Label>()))
        {
            // A label that is not live may not have its text yet, so the text is looked up from
            // its key.
            var text = label.Owner.IsLive ? label.Text : TextToCome(label);
            if (text == "")
                continue;
            var box = TextBox.Of(label);
            // At first sight the last scale reads as 0, so a label usually needs two looks at the
            // same scale to count as resting.
            var isAtRest = lastScales.GetValueOrDefault(label) == box.Scale;
            lastScales[label] = box.Scale;
            var sighting = (text, isAtRest ? box : box with { Scale = 1 });
            // Adding 0 still makes an entry, so a text that never rests is not lost.
            restingLooks[sighting] = restingLooks.GetValueOrDefault(sighting) + (isAtRest ? 1 : 0);
        }
        if (Sight.Level is not { } level)
            return;
        SpeechBox = TextBox.Of(Sight.Host!.UIGameplayController.SpeechText) with { Scale = 1 };
        // Takes both keys of each row, whether or not the play ever shows them, and drops the
        // nulls.
        Keys.UnionWith(
            level
                .BaseItemTargetInfos.SelectMany(row => (string?[])[row.KeyLocalize, row.KeyLocalize_Hint])
                .OfType<string>()
        );
    }

    private static string TextToCome(Label hidden) =>
        hidden.Owner.Find<UILocalize>() is { key: not "" and var key } ? Localization.Get(key) : "";

    private sealed class Eye(Onlooker onlooker) : Component
    {
        protected override void OnLateUpdate()
        {
            if (Clock.Frame % FramesBetweenLooks == 0)
                onlooker.Look(Engine.Current.Scenes);
        }
    }
}
