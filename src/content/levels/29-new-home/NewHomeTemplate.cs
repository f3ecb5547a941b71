/*
 * Wires a home level where drags 0 to 6 each swap a worn thing for its new one, steps 7 to 9 bring
 * music and toys, and step 10 carries the woman to the kids. Wire places the three actors, hands
 * them and the old and new pairs to Level, then hangs Renewed or CallMum on the targets. Renewed
 * keeps the count that lifts the woman's mood, while CallMum waits for steps 7, 8 and 9 together.
 * PoseWin sets the finished picture directly, using the same scene and animation names as Wire, so
 * a rename must be made in both.
 */
namespace Tozzle.Content;

/// <summary>A tired flat made new thing by thing, until Mum has the heart to dance, and then to hug her children.</summary>
internal sealed class NewHomeTemplate : LevelTemplate<Level_29>
{
    /// <summary>
    /// Each name must hold "-old", because New is made from this list by replacing that ending.
    /// </summary>
    private static readonly string[] Old =
    [
        "dishes-old",
        "broom-old",
        "door-old",
        "chair-old",
        "window-old",
        "table-old",
        "light-old",
    ];

    /// <summary>
    /// "dishes-old" gives "dishes-new", and so on down the list. Static fields are set in the order
    /// they are written, so this must stay below Old, which would otherwise still be null here. A
    /// name without "-old" would come through unchanged and be both hidden and shown by PoseWin.
    /// </summary>
    private static readonly string[] New = [.. Old.Select(name => name.Replace("-old", "-new"))];

    /// <summary>
    /// Goes up by one with each call of Renewed, whichever thing was replaced, so it counts things
    /// and not particular ones.
    /// </summary>
    private int renewed;

    public override void PoseWin()
    {
        Scene.Hide(Old);
        // The tools and toys that get dragged. The broom is not among them because it is itself
        // the dragged thing, and "broom-old" is already hidden with Old.
        Scene.Hide("sponge", "paint", "hammer", "curtains", "tablecloth", "bulb", "teddy", "ball");
        Scene.Show(New);
        Level.womanAnimation.Strike("end");
        Level.girlAnimation.Strike("end");
        // The boy has no animation called "end": his closing one is the dance under "action".
        Level.boyAnimation.Strike("action");
    }

    protected override void Wire()
    {
        var mum = Cast.Mum with
        {
            SkinTone = SkinTones.Olive,
            Hair = Hair.Waves.In(HairColors.Ginger),
            Clothes = Clothes.Dress.In(Color.Hex(0x6cc4d8)),
            Shoes = Shoes.Slippers.In(Color.Hex(0xef8fb0)),
        };
        // React and Strike ask for these animations by name: Renewed needs "amazed", "idle" and
        // "hope", and PoseWin needs "end".
        Level.womanAnimation = Scene.Place(
            "woman",
            new Actor(mum)
                .Plays("idle", Motions.Idle.With(Poses.ArmsFolded).Face(Expression.Sad))
                .Plays("hope", Motions.Idle.With(Poses.HandsClasped).Face(Expression.Content))
                .Plays("amazed", Motions.Idle.With(Poses.ArmsUp).Face(Expression.Amazed))
                .Plays("action", Motions.Dance.Face(Expression.Singing))
                .Plays("end", Motions.Love)
        );
        Level.girlAnimation = Scene.Place(
            "girl",
            new Actor(Cast.Girl with { SkinTone = SkinTones.Olive, Hair = Hair.Plaits.In(HairColors.Ginger) })
                .Plays("idle", Motions.Sad)
                .Plays("amazed", Motions.Idle.With(Poses.ArmsUp).Face(Expression.Amazed))
                .Plays("end", Motions.Cheer)
        );
        Level.boyAnimation = Scene.Place(
            "boy",
            new Actor(Cast.Boy with { SkinTone = SkinTones.Olive, Hair = Hair.Spiky.In(HairColors.Ginger) })
                .Plays("idle", Motions.Idle.Face(Expression.Bored))
                .Plays("amazed", Motions.Idle.With(Poses.ArmsUp).Face(Expression.Amazed))
                .Plays("action", Motions.Dance.Face(Expression.Laugh))
        );
        (Level.oldDishes, Level.newDishes) = (Scene["dishes-old"], Scene["dishes-new"]);
        (Level.oldBroom, Level.newBroom) = (Scene["broom-old"], Scene["broom-new"]);
        (Level.oldDoor, Level.newDoor) = (Scene["door-old"], Scene["door-new"]);
        (Level.oldChair, Level.newChair) = (Scene["chair-old"], Scene["chair-new"]);
        (Level.oldWindow, Level.newWindow) = (Scene["window-old"], Scene["window-new"]);
        (Level.oldTable, Level.newTable) = (Scene["table-old"], Scene["table-new"]);
        (Level.oldLight, Level.newLight) = (Scene["light-old"], Scene["light-new"]);
        Scene.WhenBegun(() => BaseLevel.Say("s_start_29"));

        // The first argument is the target's id, by which CallMum and Renewed later look up 7, 8
        // and 9. Renumbering a target means changing those lookups too.
        Targets.Drag(0, "sponge", onto: "dishes-old").Says().Then(() => Renewed("dishes-new"));
        // The old thing itself is dragged here, to the bin, where the other renewals drag a tool
        // onto the old thing.
        Targets.Drag(1, "broom-old", onto: "bin").Says().Then(() => Renewed("broom-new"));
        // Paint offered to the window gets a spoken reply of its own, and only the door leads on
        // to Renewed.
        Targets
            .Drag(2, "paint", onto: "door-old")
            .Says()
            .Answers("window-old", () => BaseLevel.Say("s_wrong_29_paint"))
            .Then(() => Renewed("door-new"));
        Targets.Drag(3, "hammer", onto: "chair-old").Says().Then(() => Renewed("chair-new"));
        Targets
            .Drag(4, "curtains", onto: "window-old")
            .Says()
            .Answers("radio", () => BaseLevel.Say("s_wrong_29_curtains"))
            .Then(() => Renewed("window-new"));
        Targets.Drag(5, "tablecloth", onto: "table-old").Says().Then(() => Renewed("table-new"));
        Targets.Drag(6, "bulb", onto: "light-old").Says().Then(() => Renewed("light-new"));
        // CallMum hangs on 7, 8 and 9 alike, so the player may do them in any order and the last
        // one can still start the hearts.
        Targets.Tap(7, "radio").Says().Then(() => Scene.Stream("radio", Effects.Notes)).Then(CallMum);
        Targets
            .Drag(8, "teddy", onto: "girl")
            .Says()
            .Then(() => Scene.Burst("girl", Effects.Hearts))
            .Then(CallMum);
        Targets
            .Drag(9, "ball", onto: "boy")
            .Says()
            .Then(() => Scene.Burst("boy", Effects.Stars))
            .Then(CallMum);
        Targets
            .Carry(10, "woman", onto: "kids")
            .Locked()
            .Says()
            .Then(() => Scene.Burst("woman", Effects.Hearts));

        Scene.Confine("view", toArea: "pane");
        Scene.Flicker("light-old");
        Scene.PopIn(New);
        Scene.WhenWon(() =>
        {
            Scene.Burst("kids", Effects.Confetti);
            BaseLevel.Say("s_end_29");
        });
    }

    /// <summary>
    /// Once the music plays and both children have their toys, hearts rise over them: the one thing left is
    /// their mother, who is dancing and can now be brought over.
    /// </summary>
    private void CallMum()
    {
        // With 7 and 8 active but not 9, nothing happens; the hearts need all three.
        if (((int[])[7, 8, 9]).All(id => Level.GetBaseItemTargetInfoByID(id).IsActive))
            Scene.Stream("kids-call", Effects.Hearts);
    }

    /// <summary>Sparkles on the new thing, a stare from all three, and Mum a little less tired each time.</summary>
    private void Renewed(string fresh)
    {
        Scene.Burst(fresh, Effects.Sparkles);
        // Counted before the test below, so the third renewal (3) sends her back to "idle" and the
        // fourth (4) to "hope", as do those after it.
        renewed++;
        Level.womanAnimation.React("amazed", then: renewed >= 4 ? "hope" : "idle");
        // Toys can be given before the room is finished. Once target 8 is active she goes back to
        // cheering after her stare, where a fixed "idle" would make her sad again with the teddy
        // in her arms.
        Level.girlAnimation.React(
            "amazed",
            then: Level.GetBaseItemTargetInfoByID(8).IsActive ? "end" : "idle"
        );
        // The same rule for the boy and target 9, with "action" as his happy state.
        Level.boyAnimation.React(
            "amazed",
            then: Level.GetBaseItemTargetInfoByID(9).IsActive ? "action" : "idle"
        );
    }
}
