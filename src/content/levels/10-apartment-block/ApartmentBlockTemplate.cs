/*
 * Sets up the apartment block. Wire places ten residents through BlockResidents, stores their
 * animations in the Level's fields, and then ties rows 0 to 13 to the drags and taps that solve
 * them. PoseWin reads those same fields to put everyone in the finished state at once, so it
 * relies on Wire having filled them. Scene names such as "old-woman" link the residents, the
 * targets and the effects, and must match in all three.
 */
namespace Tozzle.Content;

/// <summary>A block of flats seen from the street on a sunny morning, with a small trouble in every window.</summary>
internal sealed class ApartmentBlockTemplate : LevelTemplate<Level_10>
{
    public override void PoseWin()
    {
        // Clears away the ten things that are dragged in play, and the balcony door, which is
        // tapped.
        Scene.Hide("balcony-door", "pegs", "rattle", "glasses", "batteries", "bow", "oil-can", "toothbrush");
        Scene.Hide("balloon", "ribbon", "lollipop");
        Scene.Show("washing", "game-glow", "lamp-glow");
        // Wire places these two residents hidden, so the finished picture has to bring them out.
        Level.Anim_ChangTraiDiIa.Show();
        Level.Anim_NuCuaSo.Show();
        // One loop serves all because each resident has a clip called "end". A new resident needs
        // that clip and an entry in this list.
        foreach (
            var resident in new[]
            {
                Level.Anim_BaGiaGiatDo,
                Level.Anim_EmBe,
                Level.Anim_OngDocBao,
                Level.Anim_NamChoiDienTu,
                Level.Anim_MeoDanhDan,
                Level.Anim_RoBot,
                Level.Anim_ChangTraiDiIa,
                Level.Anim_NuCuaSo,
                Level.Anim_RemCua,
                Level.Anim_NuDocTruyen,
            }
        )
            resident.Strike("end");
    }

    protected override void Wire()
    {
        var residents = new BlockResidents(Scene);
        Level.Anim_BaGiaGiatDo = residents.Washer();
        Level.Anim_EmBe = residents.Baby();
        Level.Anim_OngDocBao = residents.Reader();
        Level.Anim_NamChoiDienTu = residents.Gamer();
        Level.Anim_MeoDanhDan = residents.Fiddler();
        Level.Anim_RoBot = residents.Robot();
        Level.Anim_ChangTraiDiIa = residents.Sleepyhead().Hidden();
        Level.Anim_RemCua = residents.Curtain();
        Level.Anim_NuCuaSo = residents.WindowGirl().Hidden();
        Level.Anim_NuDocTruyen = residents.Bookworm();
        // These four objects also appear by name among the targets: "game-glow" in row 4,
        // "balcony-door" in row 7, "hook" as the drop area of row 11, and "lollipop" in row 13.
        // Rename them in both places.
        Level.Object_NamChoiDienTu2 = Scene["game-glow"];
        Level.Object_Cua = Scene["balcony-door"];
        Level.Object_TriggerRemCua = Scene["hook"];
        Level.Object_KeoEmBe = Scene["lollipop"];
        Scene.WhenBegun(() => BaseLevel.Say("s_start_10"));

        // The first argument is the row id, used once each from 0 to 13. The Then actions add only
        // effects or show scenery, and none of them changes a resident's clip.
        Targets.Drag(0, "pegs", onto: "old-woman").Says().Then(() => Scene.Show("washing"));
        Targets.Drag(1, "rattle", onto: "baby").Says().Then(() => Sparkle("baby"));
        Targets.Drag(2, "glasses", onto: "old-man").Says().Then(() => Sparkle("old-man"));
        Targets.Drag(3, "batteries", onto: "boy").Says();
        Targets.Tap(4, "game-glow").Says().Then(() => Scene.Burst("boy", Effects.Stars));
        Targets.Drag(5, "bow", onto: "cat").Says().Then(() => Scene.Stream("cat", Effects.Notes));
        Targets.Drag(6, "oil-can", onto: "robot").Says().Then(() => Sparkle("robot"));
        Targets.Tap(7, "balcony-door").Says();
        Targets.Drag(8, "toothbrush", onto: "young-man").Says().Then(() => Sparkle("young-man"));
        Targets.Tap(9, "curtain").Says();
        Targets
            .Drag(10, "balloon", onto: "window-girl")
            .Says()
            .Then(() => Scene.Burst("window-girl", Effects.Hearts));
        // The ribbon is dropped on the hook, but the sparkle belongs on the curtain that it ties
        // back.
        Targets.Drag(11, "ribbon", onto: "hook").Says().Then(() => Sparkle("curtain"));
        Targets.Tap(12, "lamp").Says().Then(() => Scene.Show("lamp-glow"));
        Targets
            .Drag(13, "lollipop", onto: "reading-girl")
            .Says()
            .Then(() => Scene.Burst("reading-girl", Effects.Hearts));

        Scene.PopIn("game-glow", "lollipop", "washing");
        Scene.Bob("balloon");
        Scene.Sway("ribbon", degrees: 6);
        Scene.WhenWon(() => Scene.Burst("robot", Effects.Confetti));
    }

    private void Sparkle(string where) => Scene.Burst(where, Effects.Sparkles);
}
