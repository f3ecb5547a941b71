namespace Tozzle.Content;

/// <summary>
/// A draughty cottage in autumn, seven banknotes in the tin on the sill, and everything broken. The girl's list
/// on the wall says what school will cost; she pays it all back.
/// </summary>
internal sealed class WindyCottageTemplate : LevelTemplate<Level_11>
{
    private const int Notes = 7;
    private const float MothFlight = 1.2f;

    /// <summary>What is mended, in the order of its rows from 3, and the area that takes its note.</summary>
    private static readonly (string Old, string New, string At)[] Mended =
    [
        ("old-bed", "new-bed", "bed-patch"),
        ("old-wall", "new-wall", "wall-patch"),
        ("old-door", "new-door", "door-patch"),
        ("old-table", "new-table", "table-patch"),
        ("old-floor", "new-floor", "floor-patch"),
    ];

    public override void PoseWin()
    {
        foreach (var (old, @new, _) in Mended)
            Scene[old].Replace(by: Scene[@new]);
        Scene.Hide("wind", "dream");
        Level.girlAnimation.Strike("end");
        Level.oldWomanAnimation.Strike("end");
        Level.oldManAnimation.Strike("end");
    }

    protected override void Wire()
    {
        var art = Scene.Drawing;
        var granny = Level.oldWomanAnimation = Scene.Place("granny", WindyCottageCast.Granny(art));
        var grandpa = Level.oldManAnimation = Scene.Place("grandpa", WindyCottageCast.Grandpa);
        var girl = Level.girlAnimation = Scene.Place("girl", WindyCottageCast.Girl(art));
        Level.girlAnims = [.. WindyCottageCast.Takes];
        Level.girlKeyLocalize =
        [
            "s_girl_11_0",
            "s_girl_11_1",
            "s_girl_11_2",
            "s_girl_11_3",
            "s_girl_11_4",
            "s_girl_11_5",
            "s_girl_11_6",
            "s_girl_11_7",
        ];
        Level.windAnimation = Scene["wind"];
        Level.beginSpawnPos = Scene["spawn"];
        (Level.oldBed, Level.newBed) = (Scene["old-bed"], Scene["new-bed"]);
        (Level.oldWall, Level.newWall) = (Scene["old-wall"], Scene["new-wall"]);
        (Level.oldDoor, Level.newDoor) = (Scene["old-door"], Scene["new-door"]);
        (Level.oldTable, Level.newTable) = (Scene["old-table"], Scene["new-table"]);
        (Level.oldFloor, Level.newFloor) = (Scene["old-floor"], Scene["new-floor"]);

        var notes = Targets.Tools([.. Numbered("note"), .. Numbered("cash")]);
        Level.moneyPrefabs = [.. notes.Skip(Notes).Select(note => note.Owner)];
        var toHer = Targets.Zone(0, "girl", takes: notes).Repeats();
        Level.girlBox = toHer.Target.Owner.Get<BoxCollider>();
        Level.girlReturnObject = Targets
            .Tap(1, "suitcase")
            .Hidden()
            .Then(() => Scene["suitcase"].Replace(by: Scene["suitcase-open"]))
            .Then(Rejoice)
            .Target.Owner;
        // Her zone stops short of the girl beside her, so that a note meant for the girl is never spent on glasses.
        Targets
            .Zone(2, "granny", takes: notes)
            .Reaches("granny-reach")
            .Says()
            .Then(() => Scene.Burst("granny", Effects.Sparkles));
        foreach (var (row, (old, @new, at)) in Mended.Index())
            Targets.Purchase(row + 3, old, @new, paidWith: notes, at: at).Says().Then(Rejoice);
        Targets.Zone(8, "grandpa", takes: notes).Says().Then(() => Scene.Burst("grandpa", Effects.Sparkles));

        WireTheList();
        Scene.When(() => Level.girlReturnObject.IsActive, Rejoice);
        Scene.Bob("suitcase", units: 0.05f, seconds: 1);
        Scene.Drift("wind", units: 0.15f, seconds: 1.2f);
        Scene.Sway("curtain", degrees: 4, seconds: 1.6f);
        Scene.Sway("door-leaf", degrees: 2, seconds: 1.3f);
        Scene.Bob("dream", units: 0.06f, seconds: 2.4f);
        Scene.WhenBegun(() => BaseLevel.Say("s_start_11"));
        Scene.WhenWon(() =>
        {
            BaseLevel.Say("s_end_11");
            girl.SetAnimation("end", loop: true);
            Scene.Burst("girl", Effects.Confetti);
        });
        Scene.WhenLost(() =>
        {
            BaseLevel.Say("s_lose_11");
            girl.SetAnimation("cry", loop: true);
            foreach (var person in StillInNeed())
                person.React("shocked", then: "idle");
            Scene.Show("moth");
            Scene["moth"].MoveYTo(MothFlight, 2).Relative().Eased(Ease.OutQuad);
        });
    }

    private static IEnumerable<string> Numbered(string name) =>
        Enumerable.Range(0, Notes).Select(n => $"{name}-{n}");

    // A tick on her list for each thing bought, and her daydream of school goes with her.
    private void WireTheList()
    {
        for (var note = 0; note < Notes; note++)
        {
            var bought = note + 1;
            var tick = $"tick-{note}";
            Scene.Hide(tick);
            Scene.When(() => Level.countGirlActive >= bought, () => Scene.Show(tick));
        }
        Scene.When(
            () => Level.countGirlActive >= Notes,
            () =>
            {
                // Her line about the lunchbox goes as she waves her ticket and sets off.
                BaseLevel.Hush();
                Scene.Hide("dream");
            }
        );
    }

    // The old folk cheer her return and whatever is mended; while she still needs notes, her daydream wobbles.
    private void Rejoice()
    {
        foreach (var person in StillInNeed())
            person.React("cheer", then: "idle", seconds: 1.4f);
        if (Level.countGirlActive < Notes)
            Scene.Burst("dream", Effects.Drops);
    }

    /// <summary>Granny and Grandpa, while nothing has yet been bought for them.</summary>
    private IEnumerable<SkeletonAnimation> StillInNeed() =>
        new[] { (Level.oldWomanAnimation, Row: 2), (Level.oldManAnimation, Row: 8) }
            .Where(each => !Level.GetBaseItemTargetInfoByID(each.Row).IsActive)
            .Select(each => each.Item1);
}
