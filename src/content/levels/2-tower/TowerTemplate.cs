/*
 * Binds the tower scene to the Level_2 fields and registers its steps, ids 0 to 13. Wire builds
 * the cleaner first, then goes through the neighbours, pairing steps with their reactions. Ten
 * items are dragged onto "rope-side" through Lend, which makes the cleaner slide. The "jump" tap
 * and the toilet paper lead to the two endings: each has a Scene.When that waits for its own step
 * and for the cleaner to land, then shows the rescue or the crash.
 */
namespace Tozzle.Content;

/// <summary>A window cleaner dangles from the top of a tower block, and borrows his way down it.</summary>
internal sealed class TowerTemplate : LevelTemplate<Level_2>
{
    /// <summary>
    /// Used twice: as the number of rope pieces to collect, and as the threshold that decides where
    /// the toilet paper ending drops him.
    /// </summary>
    private const int Pieces = 10;

    private WindowCleaner cleaner = null!;

    public override void PoseWin()
    {
        Level.Anim_CuaHoa.Strike("end");
        // Bounce shows the rescued figure and returns its skeleton, so it can be posed in the same
        // statement. The cleaner comes from Wire, which must have run.
        cleaner.Bounce().Strike("idle", 0.15f);
    }

    protected override void Wire()
    {
        // Must come before the steps are wired: they bind methods such as cleaner.Slide on the
        // spot, and that fails on a null cleaner.
        cleaner = new WindowCleaner(Scene);
        Level.Anim_main = cleaner.Hanging;
        Level.Object_MainDrop = cleaner.Falling.Owner;
        Level.Object_Tut_1 = Scene["hose"];
        Level.Object_Tut_2 = Scene["cleaner"];
        Level.ObjectTriggers = [Targets.Receiver("rope-side")];
        Level.ObjectElongatedArray =
        [
            .. Scene
                .Numbered("piece", Pieces)
                .Select((piece, id) => new ObjectElongated(id, piece, Level_2.StoreyHeight / 2)),
        ];

        var neighbours = new TowerNeighbours(Scene);
        WireRoof(neighbours.Cook());
        WireLaundry(Level.Anim_T4 = neighbours.Sweeper());
        WireParlour(Level.Anim_T3 = neighbours.Knitter());
        WireDen(Level.Anim_T2 = neighbours.Rocker());
        WireBathroom(neighbours.Bather());
        WireStreet(Level.Anim_CuaHoa = Scene.Place("crew", FireCrew.Of(Scene.Drawing)));
        WireToiletPaper();
        neighbours.AddAnimals();
        Enliven();
    }

    private void WireRoof(SkeletonAnimation cook)
    {
        Lend(0, "hose").Then(() => cook.React("cheer"));
        Lend(1, "sausages").Then(() => cook.React("robbed", then: "robbed"));
    }

    private void WireLaundry(SkeletonAnimation sweeper)
    {
        (Level.SlotName_T4_Choi, Level.SlotName_T4_Ao) = ("broom", "jumper");
        Lend(2, sweeper, "broom").Then(() => sweeper.React("shocked", then: "cross"));
        Lend(3, sweeper, "jumper").Then(() => sweeper.React("shocked", then: "cross"));
    }

    private void WireParlour(SkeletonAnimation knitter)
    {
        Level.SlotName_T3_Meo_2 = "cat";
        Level.Object_Meo_T3 = Scene["sleeping-cat"];
        Level.Object_ConMeo = Scene["kitten"];
        // Kept in a variable because the cat's step, on the next line, is ordered after this one.
        var scarf = Lend(4, "scarf").Then(() => Scene.Burst("sleeping-cat", Effects.Dust));
        Lend(5, knitter, "cat").After(scarf).Then(() => knitter.React("wave", then: "wave"));
    }

    private void WireDen(SkeletonAnimation rocker)
    {
        (Level.SlotName_T2_Toc_2, Level.SlotName_T2_Chan_2) = ("plait", "quilt");
        Lend(6, rocker, "plait");
        Lend(7, rocker, "quilt");
    }

    private void WireBathroom(SkeletonAnimation bather)
    {
        // Both the door and the cabinet end at the scale they began with, so the flap can end
        // without a jump. The towel corner goes at 0.2 s, before the 0.3 s are up.
        var flapping = Motion
            .Once(0.3f)
            .ScaleX("cabinet-door", -0.3f, -0.5f, -0.3f)
            .Squash("cabinet", 1, 0.95f, 1)
            .Hide("towel-corner", at: 0.2f);
        Level.Anim_T1_Tu = Scene.Animate("cabinet", ("change", flapping));
        Level.Object_T1_Khan = Scene["towel"];

        Lend(8, "shower-curtain").Then(() => bather.React("shocked", then: "wave"));
        Lend(9, "towel").Hidden().Then(() => bather.React("shocked"));
        Targets.Tap(10, "cabinet").Hint("s_hint_2_9");
    }

    private void WireStreet(SkeletonAnimation crew)
    {
        Level.BoxCuuHoa = crew.Owner.Box();
        Level.Object_TapMain = Scene["jump"];
        Targets.Tap(11, "crew").Says();
        // Jump only raises the falling figure's sorting order, so that he passes in front of the
        // greenery. The rescue itself waits for the condition below.
        var jump = Targets.Tap(12, "jump").Hidden().Says().Then(Scene["jump"].Hide).Then(cleaner.Jump);
        Scene.When(
            () => jump.IsDone && cleaner.HasLanded,
            () =>
            {
                cleaner.Bounce();
                Scene.Burst("rescued", Effects.Confetti);
            }
        );
    }

    private void WireToiletPaper()
    {
        Level.GiayVeSinhDut_1 = Scene["paper-top"];
        Level.GiayVeSinhDut_2 = Scene["paper-end"];
        var blocker = Scene.Blocker();
        var paper = Targets.Drag(13, "toilet-paper", onto: "rope-side").Hint("s_hint_2_12").Says();
        // FallFurther swaps the falling animation. Its offset ends at -430 where the idle fall's
        // ends at +90, so he finishes 520 units lower.
        paper.Then(() => blocker.IsEnabled = true).Then(cleaner.FallFurther);
        Scene.When(
            () => paper.IsDone && cleaner.HasLanded,
            () => cleaner.Crash(Level.CountTrigger >= Pieces ? "in-hedge" : "in-tree")
        );
    }

    private Step<ItemTargetDrag> Lend(int id, string thing) =>
        Targets.Drag(id, thing, onto: "rope-side").Says().Then(cleaner.Slide);

    /// <summary>
    /// For items that are slots in a neighbour's skeleton. Unlike the plain overload it also
    /// records the step in the level's own list. The step is returned so that callers can chain a
    /// reaction or an order onto it.
    /// </summary>
    private Step<ItemTargetDrag> Lend(int id, SkeletonAnimation owner, string slot)
    {
        var step = Targets.Drag(id, owner, slot, onto: "rope-side").Says().Then(cleaner.Slide);
        Level.ItemTargetDragInSpineAnimList.Add(step);
        return step;
    }

    private void Enliven()
    {
        Scene.WhenBegun(static () => BaseLevel.Say("s_start_2"));
        Scene.Drift("high-cloud");
        Scene.Drift("low-cloud", 0.3f);
        Scene.Sway("roof-palm");
        Scene.Sway("socks");
        Scene.Sway("washing", degrees: 160);
        Scene.Sway("glitter-ball", degrees: 5);
        Scene.Bob("bath-duck", 0.04f);
        Scene.Flicker("beacon", seconds: 0.6f);
        Scene.Sway("jump", degrees: 20);
        // The same two objects whose targets are registered as Hidden in WireBathroom and
        // WireStreet.
        Scene.PopIn("towel", "jump");
        Scene.Stream("grill-smoke", Effects.Steam);
        Scene.Stream("suds", Effects.Bubbles);
        Scene.Stream("bath-bubbles", Effects.Bubbles);
    }
}
