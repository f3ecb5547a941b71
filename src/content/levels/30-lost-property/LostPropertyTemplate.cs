using Dravik;

namespace Tozzle.Content;

/// <summary>Grandpa has lost everything again, and the lost-property office at the station has it all somewhere.</summary>
internal sealed class LostPropertyTemplate : ToolkitTemplate<Level30Controller>
{
    private const int WinLine = 1;
    private const float HandOver = 0.5f;

    /// <summary>His things, in the order that the hints point them out.</summary>
    internal static readonly string[] Things =
    [
        "umbrella",
        "suitcase",
        "mug",
        "key",
        "teddy",
        "phone",
        "book",
        "apple",
        "fish",
        "bouquet",
        "hammer",
        "sweet",
        "gift",
        "envelope",
        "coin",
    ];

    private LostPropertyFolk folk = null!;

    public override void PoseWin()
    {
        Scene.Hide(Things);
        folk.PoseWin();
    }

    protected override void Wire()
    {
        folk = new LostPropertyFolk(Scene);
        Overlay.Counter(Scene.Drawing.Part("tag"));
        var arms = Scene.Point("arms");
        foreach (var thing in Things)
            Find(thing, () => HandBack(Scene[thing], arms), folk.Found, Level.Check);

        Scene.WhenBegun(Says(0));
        // The tally shows from the start, so that a player sees the finds are counted.
        Scene.WhenBegun(() => EventManager.UpdateCountingInGame?.Invoke(0, Level30Controller.Total));
        // Other people's lost things are not his, and the bell only brings the clerk's sigh.
        foreach (var other in (string[])["bag", "hatbox", "basket"])
            Scene[other].OnEveryTap(LevelScene.ShakeHead, () => BaseLevel.Say("s_notmine_30"));
        // Grandpa's glasses are on his head all along: a tap there shows he has not noticed.
        Scene["forehead"].OnEveryTap(LevelScene.ShakeHead, () => BaseLevel.Say("s_glasses_30"));
        Scene["bell"]
            .OnEveryTap(() => BaseLevel.Say("s_bell_30"), () => folk.Desk.React("stamp", then: "idle"));
        Scene.WhenWon(() =>
        {
            Says(WinLine)();
            folk.PoseWin();
            Scene.Burst("grandpa", Effects.Confetti);
        });
        Scene.Sway("lamp", degrees: 2, seconds: 4);
    }

    /// <summary>What he has lost flies into his arms, and is his again.</summary>
    private static void HandBack(SceneObject thing, WorldPoint arms) =>
        thing.MoveTo(arms.Position, HandOver).OnComplete(thing.Hide);
}
