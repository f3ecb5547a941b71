/*
 * Connects the flower show's drawing, its three people and the level's thirteen targets. Wire
 * creates the people first, hands the scene's objects to the level, pinning what is worn or held
 * to its wearer's bones, and then registers the targets. Nearly every finished target ends in
 * Freshen, which makes a burst, works out from the row arrays how ready that person is and passes
 * the result to the people's Cheer. PoseWin sets up the finished picture directly and uses the
 * people too, so it can only run after Wire.
 */
namespace Tozzle.Content;

/// <summary>A glasshouse on the morning of the flower show, where a muddy family is made fit for the judges.</summary>
internal sealed class FlowerShowTemplate : LevelTemplate<Level_18>
{
    /// <summary>
    /// These arrays hold the target ids that count towards each person's readiness. Together they
    /// cover 0 to 12 once each, so a target that is renumbered or added in WireTargets must be
    /// changed here as well, or the moods will rise at the wrong time.
    /// </summary>
    private static readonly int[] DadRows = [0, 1, 3];
    private static readonly int[] AuntieRows = [4, 5, 6, 7];
    private static readonly int[] GrannyRows = [2, 8, 9, 10, 11, 12];

    private FlowerShowFolk folk = null!;

    public override void PoseWin()
    {
        Scene.Hide("dad-mud", "cane", "dad-pot", "handbag", "auntie-mask", "auntie-phone", "auntie-turban");
        Scene.Hide(
            "auntie-mud",
            "granny-breath",
            "granny-curlers",
            "granny-fork",
            "rose-bud",
            "sunflower-droop"
        );
        Scene.Show("dad-shine", "handbag-open", "auntie-glow", "auntie-basket", "auntie-bow", "auntie-daisy");
        Scene.Show("granny-glint", "granny-marrow", "granny-rose", "sunflower-up", "rosette");
        // These are the tools that the player drags for targets 0, 2, 4 to 8, 10 and 11. The cane
        // of target 1 went with the first group above.
        Scene.Hide(
            "hose",
            "key",
            "towel",
            "basket",
            "comb",
            "clothes-brush",
            "toothbrush",
            "marrow",
            "watering-can"
        );
        foreach (var one in (SkeletonAnimation[])[folk.Dad, folk.Granny, folk.Auntie])
            one.Strike("end");
    }

    protected override void Wire()
    {
        // This has to come first, because each Pin below needs a wearer that has already been
        // placed.
        folk = new FlowerShowFolk(Scene);
        Level.ProgressLevelPrefab = ProgressBar.Build;
        // The mud and the shine ride on the same bone, so that one can take the other's place
        // without a shift. The same holds for the other pairs pinned to one bone below, such as
        // the phone and the basket in Auntie's grip.
        Level.Object_MatNam_1 = Pin("dad-mud", folk.Dad, "face");
        Level.Object_MatNam_2 = Pin("dad-shine", folk.Dad, "face");
        Level.Object_GayNam = Scene["cane"];
        Level.Object_TuiKhoaNu1_1 = Scene["handbag"];
        Level.Object_TuiKhoaNu1_2 = Scene["handbag-open"];
        Level.ObjectTrigger_Nu1_TuypThuoc = Scene["toothpaste"];
        Level.Object_DauGoiNam = Pin("dad-pot", folk.Dad, "hat");
        Level.Object_MatNu2_1 = Pin("auntie-mask", folk.Auntie, "face");
        Level.Object_MatNu2_2 = Pin("auntie-glow", folk.Auntie, "face");
        Level.Object_TayNu2_1 = Pin("auntie-phone", folk.Auntie, "grip-r");
        Level.Object_TayNu2_2 = Pin("auntie-basket", folk.Auntie, "grip-r");
        Level.Object_TocNu2_1 = Pin("auntie-turban", folk.Auntie, "hat");
        Level.Object_TocNu2_2 = Pin("auntie-bow", folk.Auntie, "hat");
        Level.Object_AoNu2_1 = Pin("auntie-mud", folk.Auntie, "clothes");
        Level.Object_AoNu2_2 = Pin("auntie-daisy", folk.Auntie, "clothes");
        Level.Object_MatNu1_1 = Pin("granny-breath", folk.Granny, "face");
        Level.Object_MatNu1_2 = Pin("granny-glint", folk.Granny, "face");
        Level.Object_TocNu1 = Pin("granny-curlers", folk.Granny, "hat");
        Level.Object_TayNu1_1 = Pin("granny-fork", folk.Granny, "grip-r");
        Level.Object_TayNu1_2 = Pin("granny-marrow", folk.Granny, "grip-r");
        Level.Object_HongNu1_1 = Scene["rose-bud"];
        Level.Object_HongNu1_2 = Scene["rose-bloom"];
        // The lapel is where target 12 is dropped, and it rides on the same bone as the rose that
        // will be worn there, so the drop point moves with Granny.
        Level.ItemTarget_Nu1_Ao = Pin("lapel", folk.Granny, "clothes");
        Level.Object_AoNu1 = Pin("granny-rose", folk.Granny, "clothes");
        // Auntie's phone stays low in her hand until she swaps it, and Granny's fork, held out beside it, stays
        // down too: the phone never looks as if it were in Granny's raised hand.
        folk.KeepsHold = one =>
            Level.Object_TayNu2_1.IsActive
            && (one == folk.Auntie || one == folk.Granny && Level.Object_TayNu1_1.IsActive);
        Scene.WhenBegun(() => BaseLevel.Say("s_start_18"));

        WireTargets();
        Scene.WhenWon(Celebrate);

        Scene.PopIn(
            "dad-shine",
            "auntie-glow",
            "auntie-bow",
            "auntie-daisy",
            "granny-glint",
            "toothpaste",
            "lapel"
        );
        Scene.PopIn("rose-bloom", "granny-rose", "sunflower-up", "handbag-open");
        Scene.Sway("sunflower-droop", degrees: 3, seconds: 2.6f);
        Scene.Sway("rose-bud", degrees: 4, seconds: 2.2f);
        Scene.Bob("auntie-phone");
    }

    /// <summary>
    /// The first argument of each target is the id that the row arrays and IsDone refer to. Answers
    /// gives the reply for a tool brought to the wrong person, and Then adds what follows success.
    /// Some targets lead to others: the rose of target 11 is what target 12 drags, and the
    /// toothpaste of target 2 is where target 8 is dropped.
    /// </summary>
    private void WireTargets()
    {
        Targets
            .Drag(0, "hose", onto: "dad")
            .Says()
            .Answers("granny", () => BaseLevel.Say("s_wrong_18_hose"))
            .Answers("auntie", () => BaseLevel.Say("s_wrong_18_hose"))
            .Then(() => Freshen("dad-shine", Effects.Splash));
        Targets.Drag(1, "cane", onto: "sunflower-droop").Says().Then(StandUp);
        // The burst is at the toothpaste, whose id has no prefix known to Freshen, so this counts
        // for Granny, as row 2 in her array expects.
        Targets.Drag(2, "key", onto: "handbag").Says().Then(() => Freshen("toothpaste", Effects.Sparkles));
        Targets.Tap(3, "dad-pot").Says().Then(() => Freshen("dad", Effects.Dust));
        Targets.Drag(4, "towel", onto: "auntie").Says().Then(() => Freshen("auntie-glow", Effects.Sparkles));
        Targets
            .Drag(5, "basket", onto: "auntie")
            .Says()
            .Answers("granny", () => BaseLevel.Say("s_wrong_18_basket"))
            .Then(() => Freshen("auntie-basket", Effects.Hearts));
        Targets
            .Drag(6, "comb", onto: "auntie")
            .Says()
            .Answers("granny", () => BaseLevel.Say("s_wrong_18_comb"))
            .Answers("dad", () => BaseLevel.Say("s_wrong_18_comb"))
            .Then(() => Freshen("auntie-bow", Effects.Stars));
        Targets
            .Drag(7, "clothes-brush", onto: "auntie")
            .Says()
            .Then(() => Freshen("auntie-daisy", Effects.Dust));
        // The second Then clears the toothpaste away only after the burst and the cheer have been
        // started.
        Targets
            .Drag(8, "toothbrush", onto: "toothpaste")
            .Says()
            .Answers("granny", () => BaseLevel.Say("s_wrong_18_toothbrush"))
            .Then(() => Freshen("granny-glint", Effects.Bubbles))
            .Then(() => Scene.Hide("toothpaste"));
        Targets.Tap(9, "granny-curlers").Says().Then(() => Freshen("granny", Effects.Stars));
        Targets
            .Drag(10, "marrow", onto: "granny")
            .Says()
            .Then(() => Freshen("granny-marrow", Effects.Sparkles))
            .Then(() => Scene.Show("fork-down"));
        Targets
            .Drag(11, "watering-can", onto: "rose-bud")
            .Says()
            .Answers("dad", () => BaseLevel.Say("s_wrong_18_can"))
            .Then(() => Freshen("rose-bloom", Effects.Drops));
        Targets
            .Drag(12, "rose-bloom", onto: "lapel")
            .Says()
            .Then(() => Freshen("granny-rose", Effects.Hearts));

        Scene.When(() => !Level.Object_MatNu1_1.IsActive, () => Scene.Hide("granny-breath"));
        // The pin is small: the rose may be let go anywhere on her cardigan.
        Targets.Receiver("lapel").Box2D.Covering(Scene.AreaOf("cardigan"));
        WireAnswers();
    }

    /// <summary>What a player tries first gets a word that points the right way.</summary>
    private void WireAnswers()
    {
        Scene["sunflower-droop"].OnEveryTap(LevelScene.ShakeHead, () => BaseLevel.Say("s_sunflower_18"));
        Scene["auntie-phone"].OnEveryTap(LevelScene.ShakeHead, () => BaseLevel.Say("s_phone_18"));
        Scene["auntie-turban"].OnEveryTap(LevelScene.ShakeHead, () => BaseLevel.Say("s_turban_18"));
        Scene["handbag"].OnEveryTap(LevelScene.ShakeHead, () => BaseLevel.Say("s_handbag_18"));
        Scene["toothpaste"].OnEveryTap(LevelScene.ShakeHead, () => BaseLevel.Say("s_toothpaste_18"));
    }

    /// <summary>A thing worn or held, kept on its bone as the wearer moves, at the wearer's size.</summary>
    private SceneObject Pin(string id, SkeletonAnimation wearer, string bone)
    {
        // The scale is taken from the wearer once, here, so a wearer resized later would need to
        // be pinned again. Follow is called straight away to put the thing on its bone during
        // wiring. The thing is returned so that Wire can pin it and hand it to the level in one
        // line.
        var thing = Scene[id];
        thing.LocalScale = wearer.Owner.LocalScale;
        thing.Add(new BoneFollower(wearer, bone) { Turns = true }).Follow();
        return thing;
    }

    /// <summary>
    /// Wire gives the level no sunflower, so the swap from drooping to upright is made here. It
    /// comes before the burst, which then lands on a flower that is already showing.
    /// </summary>
    private void StandUp()
    {
        Scene.Hide("sunflower-droop");
        Scene.Show("sunflower-up");
        Freshen("sunflower-up", Effects.Sparkles);
    }

    /// <summary>A burst where the change shows, a laugh from the one it was for, and a stare from the others.</summary>
    private void Freshen(string where, Effect burst)
    {
        // The id does two jobs: it places the burst, and its prefix decides who is cheered.
        Scene.Burst(where, burst);
        var (who, rows) = where switch
        {
            // "auntie-bow" goes to Auntie and "sunflower-up" to Dad, while ids such as
            // "rose-bloom" and "toothpaste" fall through to Granny. A new id for Auntie or Dad
            // must therefore keep the prefix, or Granny gets the credit.
            _ when where.StartsWith("auntie") => (folk.Auntie, AuntieRows),
            _ when where.StartsWith("dad") || where.StartsWith("sunflower") => (folk.Dad, DadRows),
            _ => (folk.Granny, GrannyRows),
        };
        // The cast keeps the fraction: two of Auntie's four rows give 0.5, just enough for "idle",
        // where whole-number division would give 0 until the last. The person turns "proud" only
        // if the last target already counts as active when its Then runs.
        folk.Cheer(who, rows.Count(IsDone) / (float)rows.Length);
    }

    private bool IsDone(int id) => Level.GetBaseItemTargetInfoByID(id).IsActive;

    private void Celebrate()
    {
        folk.Celebrate();
        Scene.Show("rosette");
        Scene.Burst("rosette", Effects.Confetti);
        BaseLevel.Say("s_end_18");
    }
}
