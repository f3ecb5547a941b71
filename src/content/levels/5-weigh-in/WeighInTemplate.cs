namespace Tozzle.Content;

/// <summary>
/// Weigh-in day at the slimming club. Auntie is on the scales in everything she owns, and swears it is all her:
/// take it off her, thing by thing, and watch the needle fall.
/// </summary>
internal sealed class WeighInTemplate : LevelTemplate<Level_5>
{
    // The needle's turn at the start, and how far it swings back over the whole weigh-in.
    private const float HeavyAngle = -62;
    private const float SwingAngle = 104;
    private const int StartKg = 360;
    private const int EndKg = 130;

    private SkeletonAnimation auntie = null!;
    private SkeletonAnimation coach = null!;

    public override void PoseWin()
    {
        foreach (var slot in Slots)
            auntie.ClearSlot(slot);
        auntie.ShowSlot("cupcake");
        auntie.Strike("end");
        coach.Strike("end");
        Scene["needle"].LocalRotation = HeavyAngle + SwingAngle;
    }

    /// <summary>Everything she wears over her gym kit, in the order of the steps.</summary>
    private static readonly string[] Slots =
    [
        "wig",
        "bling",
        "boots",
        "remover-bottle",
        "scarf",
        "bum-bag",
        "specs",
        "pack",
        "jacket",
        "gadget-belt",
        "ankle-weights",
        "shirt",
        "sunhat",
        "straps",
        "makeup",
        "trousers",
    ];

    protected override void Wire()
    {
        auntie = Scene.Place("auntie", WeighInCast.Auntie(Scene.Drawing));
        coach = Scene.Place("coach", WeighInCast.Coach(Scene.Drawing));
        Level.Anim = auntie;
        (Level.Slot_TocGia, Level.Slot_VongCo, Level.Slot_Giay, Level.Slot_NuocTayTrang) = (
            "wig",
            "bling",
            "boots",
            "remover-bottle"
        );
        (Level.Slot_TatNu, Level.Slot_AoNu, Level.Slot_KinhNam) = ("scarf", "bum-bag", "specs");
        (Level.Slot_BaloNam, Level.Slot_QuaiBaloNam, Level.Slot_AoKhoac) = ("pack", "straps", "jacket");
        (Level.Slot_ThatLung, Level.Slot_TaChan, Level.Slot_AoSoMi) = (
            "gadget-belt",
            "ankle-weights",
            "shirt"
        );
        (Level.Slot_MuNguoiKeo, Level.Slot_TrangDiem, Level.Slot_Quan) = ("sunhat", "makeup", "trousers");

        var wipe = Scene["wipe"];
        wipe.Add(new BoneFollower(auntie, "face")).Follow();
        Level.NuocTayTrang = wipe;

        Scene["needle"].LocalRotation = HeavyAngle;
        Scene.WhenBegun(() => BaseLevel.Say("s_start_5"));
        WireTargets();
        // Her necklace was tangled in the wig all along.
        Scene.When(() => Level.VongCo.IsActive, () => auntie.ShowSlot("bling"));
        Scene["auntie-reach"].OnEveryTap(LevelScene.ShakeHead, () => BaseLevel.Say("s_auntie_5"));
        Scene["dumbbells"].OnEveryTap(LevelScene.ShakeHead, () => BaseLevel.Say("s_dumbbells_5"));
        Scene["plant"].OnEveryTap(LevelScene.ShakeHead, () => BaseLevel.Say("s_plant_5"));
        Scene["coach"].OnEveryTap(() => BaseLevel.Say("s_coach_5"), () => coach.React("nod", then: "idle"));
        Scene.WhenWon(Celebrate);
    }

    private void WireTargets()
    {
        var things = new ItemTargetDragDrop[Slots.Length - 3];
        var steps = new Step<ItemTargetDragDrop>[things.Length];
        for (var id = 0; id < things.Length; id++)
            things[id] = steps[id] = Targets.PullOff(id, auntie, Slots[id]).Says().Then(Lighter);
        steps[0].Reaches("wig-reach");
        steps[12].Reaches("hat-reach");
        steps[2].Reaches("boots-reach");
        steps[10].Reaches("ankle-reach");
        // What she wears on top takes the press: the hat over the wig, the wig over the pack behind her.
        Level.ItemTargetDragDrops = things.InFront([
            .. new[] { 6, 3, 1, 12, 0, 5, 9, 4, 2, 10 }.Select(id => things[id]),
        ]);
        // Each of these is under another, and comes within reach when that is off.
        Level.VongCo = things[1].Owner.Hidden();
        Level.AoKhoac = things[8].Owner.Hidden();
        Level.AoSoMi = things[11].Owner.Hidden();
        Level.TaChan = things[10].Owner.Hidden();
    }

    private static readonly string[] Moods = ["giggle", "lighter", "shy", "proud"];

    private void Lighter()
    {
        var done = Level.BaseItemTargetInfos.Count(row => row.IsActive);
        auntie.React(Moods[done % Moods.Length], then: "idle");
        coach.React("amazed", then: "idle");
        Scene.Burst("auntie", Effects.Sparkles);
        TurnNeedle();
        // The make-up remover takes its kilograms a moment after it is let go.
        Level.DelayedCall(0.4f, TurnNeedle);
    }

    private void TurnNeedle()
    {
        var lost = (float)(StartKg - Level.KgCount) / (StartKg - EndKg);
        Scene["needle"].RotateTo(HeavyAngle + SwingAngle * lost, 0.5f);
    }

    private void Celebrate()
    {
        auntie.ShowSlot("cupcake");
        auntie.SetAnimation("end", loop: true);
        coach.SetAnimation("end", loop: true);
        Scene.Burst("auntie", Effects.Confetti);
        Scene.Stream("coach", Effects.Stars);
        BaseLevel.Say("s_end_5");
    }
}
