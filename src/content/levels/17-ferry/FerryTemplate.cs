/*
 * Hands Level_17 the figures, drop zones and position markers of the river crossing. Wire places
 * the cast, lets the cabbage, goat and wolf be dropped on the boat or either bank, then adds
 * Daydreams and Standoff to run alongside. Who is aboard and what became of the cabbage are read
 * from Level, as the template keeps no state of its own. PoseWin depends on the animations that
 * Wire assigns.
 */
namespace Tozzle.Content;

/// <summary>
/// An evening ferry over a wide river: the ferryman takes one passenger at a time, and must never leave the
/// goat alone with the cabbage, nor the wolf alone with the goat.
/// </summary>
internal sealed class FerryTemplate : LevelTemplate<Level_17>
{
    public override void PoseWin()
    {
        Level.OldManAnim.Strike("end");
        Level.GoatAnim.Strike("end");
        Level.WolfAnim.Strike("end");
        // Only the ferry is moved for the ferryman's side of the picture; he gets no position of
        // his own here.
        Scene["ferry"].Position = Scene["dock-2"].Position;
        Scene["wolf"].Position = Scene["wolf-2"].Position;
        Scene["goat"].Position = Scene["goat-2"].Position;
        Scene["cabbage"].Position = Scene["cabbage-2"].Position;
    }

    protected override void Wire()
    {
        Level.LevelType = LevelType.AcrossTheRiver;
        var art = Scene.Drawing;
        Level.OldManAnim = Scene.Place("ferryman", FerryCast.Ferryman);
        Level.WolfAnim = Scene.Place("wolf", FerryCast.Wolf(art));
        Level.GoatAnim = Scene.Place("goat", FerryCast.Goat(art));
        var cabbage = Scene["cabbage"];
        var leaves = cabbage.Add(new SpriteRenderer { Sprite = art.Part("cabbage-whole") });
        Level.Cabbage_ = cabbage.Add(
            new Cabbage { SpriteRenderer = leaves, SpriteEnd = art.Part("cabbage-eaten") }
        );

        // The order here fixes the indexes used just below: 0 is the cabbage, 1 the goat, 2 the
        // wolf. Reordering it would give the level the wrong boxes.
        var passengers = Targets.Tools(("cabbage", 0), ("goat", 1), ("wolf", 2));
        (Level.BoxCabbage, Level.BoxGoat, Level.BoxWolf) = (
            passengers[0].Box2D,
            passengers[1].Box2D,
            passengers[2].Box2D
        );
        // The goat and wolf get boxes fitted to their drawn reach areas, while the cabbage keeps
        // the box it was given.
        Level.BoxGoat.Covering(Scene.AreaOf("goat-reach"));
        Level.BoxWolf.Covering(Scene.AreaOf("wolf-reach"));
        // Zones repeat because passengers board and land more than once: in the well-known
        // solution the goat crosses, comes back and crosses again, boarding three times.
        var boat = Targets.Zone(0, "boat-area", takes: passengers).Hint("s_hint_17_1").Repeats().Then(Cheer);
        var bank1 = Targets.Zone(1, "bank-1-area", takes: passengers).Repeats().Then(Cheer);
        var bank2 = Targets.Zone(2, "bank-2-area", takes: passengers).Repeats().Then(Cheer);
        Level.BoatBox = boat.Target.Owner.Get<BoxCollider>();
        Level.Riverbank1Box = bank1.Target.Owner.Get<BoxCollider>();
        Level.BaseItemTarget_Riverbank2 = bank2.Target;

        Level.Ferry = Scene["ferry"];
        Level.BoatTrans = Scene["boat-seat"];
        Level.TransPosOldman1 = Scene["dock-1"];
        Level.TransPosOldman2 = Scene["dock-2"];
        Level.TransPosWolf1 = Scene["wolf-1"];
        Level.TransPosWolf2 = Scene["wolf-2"];
        Level.TransPosGoat1 = Scene["goat-1"];
        Level.TransPosGoat2 = Scene["goat-2"];
        Level.TransPosBapCai1 = Scene["cabbage-1"];
        Level.TransPosBapCai2 = Scene["cabbage-2"];
        Level.AcrossTheRiverButtonPrefab = RowButton.Of(art.Part("oar-face"));

        Scene.WhenBegun(() => BaseLevel.Say("s_start_17"));
        // Goes after the goat and wolf are placed, because the animations are passed by value here
        // and would still be unset earlier.
        Scene.Root.Add(new Daydreams(Level, Level.GoatAnim, Level.WolfAnim));
        Scene.Root.Add(new Standoff(Level));
        foreach (var bank in (string[])["bank-1-press", "bank-2-press"])
            Scene[bank].OnEveryTap(NoRoom);
        Scene.WhenWon(() => Scene.Burst("ferryman", Effects.Confetti));
        Scene.WhenLost(() =>
        {
            // A cabbage status of NONE is read as the goat having eaten, so the stars burst at the
            // goat; any other status puts them at the wolf.
            Level.OldManAnim.SetAnimation("shocked", loop: false);
            Scene.Burst(
                Level.ObjectTypeStatusDict[Level_17.ObjectType.Cabbage] == Level_17.Status.NONE
                    ? "goat"
                    : "wolf",
                Effects.Stars
            );
        });
    }

    /// <summary>
    /// A press on the others while one is aboard: they cannot be picked up, and the ferryman says why.
    /// </summary>
    private void NoRoom()
    {
        if (Level.ObjectTriggerOnBoatCurrent is null)
            return;
        LevelScene.ShakeHead();
        BaseLevel.Say("s_full_17");
    }

    // Whoever has just moved is pleased with the trip, and the ferryman with his work.
    private void Cheer()
    {
        // Goat and wolf both react after a drop in any of the three zones, even when it was the
        // cabbage that moved.
        Level.OldManAnim.React("proud", then: "idle");
        Level.GoatAnim.React("happy", then: "idle");
        Level.WolfAnim.React("happy", then: "idle");
    }
}
