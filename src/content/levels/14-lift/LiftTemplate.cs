namespace Tozzle.Content;

/// <summary>
/// A family of three is in the lift with all their shopping, and the red light says it is too much. Take their
/// things off them until it can go, and leave the two shortcuts alone.
/// </summary>
internal sealed class LiftTemplate : LevelTemplate<Level_14>
{
    /// <summary>Everything they carry, in the order of the steps; the trolley is no part of any of them.</summary>
    private static readonly string[] Things =
    [
        "wife-wig",
        "wife-coat",
        "wife-bangles",
        "wife-clogs",
        "wife-shirt-1",
        "wife-shirt-2",
        "wife-shirt-3",
        "wife-melon",
        "mother-coat",
        "mother-keys",
        "mother-curlers",
        "mother-apples",
        "trolley",
        "mother-ring",
        "boy-towel",
        "boy-watch",
        "boy-jumper",
        "boy-dumbbell",
    ];

    private const int Trolley = 12;
    private const int Ring = 13;

    // The dial's needle: as drawn at the full load, and how far it creeps round by the last thing.
    private const float LightAngle = -90;
    private const int StartKg = 600;
    private const int EndKg = 100;

    private SkeletonAnimation family = null!;

    public override void PoseWin()
    {
        foreach (
            var thing in Things.Where(thing => thing != "trolley").Append("wife-bow").Append("wife-shirt-4")
        )
            family.ClearSlot(thing);
        Scene.Hide("trolley", "overload", "alarm");
        Scene["needle"].LocalRotation = LightAngle;
        family.Strike("end");
    }

    protected override void Wire()
    {
        family = Scene.Place("family", LiftFamily.Of(Scene.Drawing));
        Level.Anim = family;
        Level.ChooseGroupPrefab = ChoiceButtons.Build;
        (Level.Slot_WifeWig_1, Level.Slot_WifeWig_2, Level.Slot_WifeCoat) = (
            "wife-wig",
            "wife-bow",
            "wife-coat"
        );
        (Level.Slot_WifeBracelet, Level.Slot_WifeClogs) = ("wife-bangles", "wife-clogs");
        (Level.Slot_WifeLayer1Shirt, Level.Slot_WifeLayer2Shirt) = ("wife-shirt-1", "wife-shirt-2");
        (Level.Slot_WifeLayer3Shirt, Level.Slot_WifeLayer4Shirt) = ("wife-shirt-3", "wife-shirt-4");
        Level.Slot_WifeApple = "wife-melon";
        (Level.Slot_MotherCoat, Level.Slot_MotherKey) = ("mother-coat", "mother-keys");
        (Level.Slot_MotherHairCurlers, Level.Slot_MotherApple) = ("mother-curlers", "mother-apples");
        Level.Slot_MotherDiamondRing = "mother-ring";
        (Level.Slot_BoyRightSleeve, Level.Slot_BoyWatch) = ("boy-towel", "boy-watch");
        (Level.Slot_BoyLeftSleeve, Level.Slot_BoyDumbbell) = ("boy-jumper", "boy-dumbbell");

        Scene.WhenBegun(() => BaseLevel.Say("s_start_14"));
        WireTargets();
        Scene.Flicker("overload");
        Scene.Flicker("alarm");
        // The glint behind the trolley is Granny's ring, and stays on her hand once the trolley is gone.
        Scene.Stream("glint", Effects.Sparkles);
        Scene.When(
            () => Level.CheckItemActive(Trolley),
            () => Scene["glint"].Add(new BoneFollower(family, "mother/grip-l")).Follow()
        );
        Scene.When(() => Level.CheckItemActive(Ring), () => Scene.Hide("glint"));
        WireAnswers();
        Scene.WhenWon(Celebrate);
        Scene.WhenLost(() => Scene.Burst("family", Effects.Dust));
    }

    private void WireTargets()
    {
        var things = new ItemTargetDragDrop[Things.Length];
        foreach (var id in Enumerable.Range(0, things.Length))
            things[id] = (
                id == Trolley ? Targets.PullOff(id, Things[id]) : Targets.PullOff(id, family, Things[id])
            )
                .Says()
                .Then(() => Cheer(id));
        Level.ItemTargetDragDrops = things.SmallerInFront();
        // Each of these is under another, and comes within reach when that is off.
        Level.WifeLayer1Shirt_Object = things[4].Owner.Hidden();
        Level.WifeLayer2Shirt_Object = things[5].Owner.Hidden();
        Level.WifeLayer3Shirt_Object = things[6].Owner.Hidden();
        Level.WifeApple_Object = things[7].Owner.Hidden();
        Level.MotherKey_Object = things[9].Owner.Hidden();
        Level.MotherDiamondRing_Object = things[13].Owner.Hidden();
        Level.BoyWatch_Object = things[15].Owner.Hidden();
        Level.BoyDumbbell_Object = things[17].Owner.Hidden();
    }

    /// <summary>
    /// Whoever has just lost something laughs about it, and the others smile, or gape at Granny's ring. What
    /// weighed nothing gets no cheer: the one caught out blushes, and the needle stays where it was.
    /// </summary>
    private void Cheer(int id)
    {
        var who = Things[id].Split('-')[0];
        var weighed = Level.KgCount < kgBefore;
        kgBefore = Level.KgCount;
        if (id != Trolley)
            family.React(weighed ? who : "caught", then: Level.CheckItemActive(Trolley) ? "idle2" : "idle");
        if (!weighed)
            return;
        Scene.Burst("family", Effects.Sparkles);
        var lost = (float)(StartKg - Level.KgCount) / (StartKg - EndKg);
        Scene["needle"].RotateTo(LightAngle * lost, 0.5f);
    }

    private int kgBefore = StartKg;

    /// <summary>A press on what they keep, on the melon under Mum's tops, or on the buttons, gets a word.</summary>
    private void WireAnswers()
    {
        Scene["family-reach"].OnEveryTap(LevelScene.ShakeHead, () => BaseLevel.Say("s_family_14"));
        Scene["melon-peek"].OnEveryTap(LevelScene.ShakeHead, () => BaseLevel.Say("s_melon_14"));
        Scene.When(() => Level.CheckItemActive(6), () => Scene.Hide("melon-peek"));
        Scene["panel"]
            .OnEveryTap(
                LevelScene.ShakeHead,
                () => BaseLevel.Say("s_panel_14"),
                () => Scene.Burst("overload", Effects.Stars)
            );
    }

    private void Celebrate()
    {
        family.SetAnimation("end", loop: true);
        Scene.Hide("overload", "alarm");
        Scene["needle"].RotateTo(LightAngle, 0.5f);
        Scene.Burst("family", Effects.Confetti);
        BaseLevel.Say("s_end_14");
    }
}
