/*
 * Wires the thirteen steps of the four dishes, numbered 0 to 12: rice 0 to 2, egg 3 to 5, bread 6
 * to 8 and soup 9 to 12. Each method hands the level its animation and its objects for before and
 * after, then declares the targets in the order of their numbers. Cook and Serve are the shared
 * endings, which pair a burst of effects with a reaction from the family. WireEgg has to run
 * before WireBread, which takes bread and butter from the fridge animation made there.
 */
namespace Tozzle.Content;

// The steps of each dish.
internal sealed partial class KitchenTemplate
{
    private void WireRice()
    {
        // The lid knocks twice, up to 14 and back by 0.25 and again by 0.45, then swings to 52.
        // Its last key falls at 0.9, the length of the motion.
        var cooking = Motion
            .Once(0.9f)
            .Squash("cooker", 1, 0.9f, 1.1f, 0.9f, 1.1f, 1, 1)
            .Turn(
                "cooker-lid",
                (0, 0),
                (0.15f, 14),
                (0.25f, 0),
                (0.35f, 14),
                (0.45f, 0),
                (0.9f, 52, Ease.OutBack)
            );
        Level.cookerAnimation = Scene.Animate("cooker", ("change", cooking));
        Level.riceJarLid = Scene["rice-lid"];
        Level.riceBefore = Scene["grains"];
        Level.riceAfter = Scene["rice-served"];

        Targets.Tap(0, "rice-jar").Says().Then(family.Hope);
        Targets.Drag(1, "grains", onto: "cooker").Locked().Says().Then(() => Cook("cooker", Effects.Steam));
        Level.riceItem = Targets
            .Drag(2, Level.cookerAnimation, "rice", onto: "rice-bowl")
            .Hidden()
            .Says()
            .Then(() => Serve("rice-bowl"));
    }

    private void WireEgg()
    {
        // The door narrows to nothing by 0.25, is swapped at that moment for the racks, and these
        // widen to full by 0.5. The swap goes unseen because both have no width then; moving one
        // of the four times alone would show a jump.
        var opening = Motion
            .Once(0.5f)
            .ScaleX("fridge-door", (0, 1), (0.25f, 0, Ease.InQuad))
            .Hide("fridge-door", at: 0.25f)
            .Show("door-racks", at: 0.25f)
            .ScaleX("door-racks", (0.25f, 0), (0.5f, 1, Ease.OutBack));
        Level.fridgeAnimation = Scene.Animate("fridge", ("change", opening));
        Level.eggSlotName = "egg";
        Level.fire2 = Scene["pan-fire"];
        Level.eggBefore = Scene["frying-egg"];
        Level.eggAfter = Scene["egg-served"];

        Targets.Tap(3, "fridge").Says().Then(family.Despair);
        Level.eggItem = Targets
            .Drag(4, Level.fridgeAnimation, "egg", onto: "pan")
            .Hidden()
            .Says()
            .Then(() => Cook("pan", Effects.Stars));
        Targets
            .Drag(5, "frying-egg", onto: "egg-plate")
            .Says()
            .Then(() => Serve("egg-plate"))
            .Then(family.TemptTheCat);
    }

    private void WireBread(ObjectTrigger[] knives)
    {
        Level.breadSlotName = "bread";
        Level.butterSlotName = "butter";
        Level.breadBefore = Scene["whole-loaf"];
        Level.breadAfter = Scene["sliced-bread"];
        Level.butter = Scene["butter-served"];

        // Starts hidden, since the loaf is in the closed fridge.
        Level.breadItem = Targets
            .Drag(6, Level.fridgeAnimation, "bread", onto: "bread-board")
            .Hidden()
            .Says()
            .Then(family.Hope);
        // Uses the same knives as the carrot in step 10, so either knife will cut both.
        Targets.Zone(7, "whole-loaf", takes: knives).Says().Then(() => Cook("bread-board", Effects.Stars));
        Level.butterItem = Targets
            .Drag(8, Level.fridgeAnimation, "butter", onto: "sliced-bread")
            .Hidden()
            .Says()
            .Then(() => Serve("sliced-bread"));
    }

    private void WireSoup(ObjectTrigger[] knives)
    {
        // The lid rises 220 between 0.15 and 0.7 and begins to fade at 0.4, so it is gone as it
        // reaches the top. The soup starts up at 0.3, under the moving lid, and arrives at 0.8 as
        // the motion ends.
        var boiling = Motion
            .Once(0.8f)
            .Squash("pot", 1, 0.88f, 1.1f, 1, 1)
            .MoveY("pot-lid", (0.15f, 0), (0.7f, 220, Ease.OutQuad))
            .Turn("pot-lid", (0.15f, 0), (0.7f, 50))
            .Fade("pot-lid", (0.4f, 1), (0.7f, 0))
            .MoveY("soup", (0.3f, 0), (0.8f, 74, Ease.OutBack));
        Level.potAnimaton = Scene.Animate("pot", ("change2", boiling));
        Level.soupSlotName = "soup";
        Level.fire1 = Scene["pot-fire"];
        Level.vegetableBefore = Scene["whole-carrot"];
        Level.vegetableAfter = Scene["chopped-carrot"];
        Level.soupAfter = Scene["soup-served"];

        Targets.Drag(9, "basket-carrot", onto: "chopping-board").Says().Then(family.Grimace);
        Targets
            .Zone(10, "whole-carrot", takes: knives)
            .Says()
            .Then(() => Cook("chopping-board", Effects.Stars));
        Targets.Drag(11, "chopped-carrot", onto: "pot").Says().Then(() => Cook("pot", Effects.Drops));
        Level.soupItem = Targets
            .Drag(12, Level.potAnimaton, "soup", onto: "soup-bowl")
            .Hidden()
            .Says()
            .Then(() => Serve("soup-bowl"));
    }

    private void Cook(string where, Effect effect)
    {
        Scene.Burst(where, effect);
        family.Watch();
    }

    /// <summary>
    /// For finished dishes only: Rejoice changes the children's mood for good, whereas Cook leaves
    /// it as it was.
    /// </summary>
    private void Serve(string dish)
    {
        Scene.Burst(dish, Effects.Sparkles);
        family.Rejoice();
    }
}
