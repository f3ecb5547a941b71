/*
 * Turns each tool drag into a chain of callbacks: first the tool's or the girl's own method, then
 * the changes to her slots, the solved mark and the spoken line, and near the end Level.CheckNext.
 * Wire must set girl and Level._girlColl before it calls the three wiring methods, because the
 * chains take both as they are built. The vacuum and the soap can be used repeatedly and count
 * their uses in captured locals, while the other tools do their work in one drop. The looks build
 * on one another, so a step hides what an earlier one showed, as the ribbon hides the towel's
 * frizz.
 */
using Dravik;
using static Tozzle.Content.BirthdayGardenCast;

namespace Tozzle.Content;

// The tools, in the order that their groups open.
internal sealed partial class BirthdayGardenTemplate
{
    private void WireTheMess()
    {
        var vacuum = Scene["vacuum"].Add(new Level41Vacuum { _girl = girl });
        // Solves gives back an action here and marks nothing yet; it is run below, on the pass
        // that finds the vacuum no longer active.
        var vacuumed = Solves(1);
        var passes = 0;
        Scene["vacuum"]
            .DragOnto(
                Level._girlColl,
                vacuum.Play,
                () =>
                {
                    // The count goes up only at the end of the callback, so passes 0, 1 and 2
                    // clear hair, body and legs. The clamp keeps any further pass on the legs
                    // instead of running off the array.
                    look.SlotNull(Leaves[Math.Min(passes, Leaves.Length - 1)]);
                    Scene.Burst("girl", Effects.Dust);
                    Scene.Burst("girl", Effects.SplashOf(Scene.Drawing.Part("flying-leaf")));
                    if (Scene["vacuum"].IsActive)
                        MoreLeaves(passes);
                    else
                        (vacuumed + Says(1) + Brighten)();
                    passes++;
                },
                Level.CheckNext
            )
            .Repeats()
            .When(IsOverHer);

        // One counter shared by the handlers of all the pieces, so they can be binned in any order
        // and Mum brightens once, on the fourth.
        var binned = 0;
        for (var piece = 0; piece < TrashPieces; piece++)
            Scene[Trash(piece)]
                .DragOnto(
                    Scene["bin"],
                    Level.PlayDialogTrashOneTime,
                    Level.RemoveHintTrash,
                    () =>
                    {
                        Scene.Burst("bin", Effects.Dust);
                        Giggle();
                        if (++binned == TrashPieces)
                            Brighten();
                    },
                    Level.CheckNext
                );
    }

    private void WireTheWash()
    {
        var soap = Scene["soap"].Add(new Level41Cake { _girl = girl });
        var lathered = Solves(3);
        var rubs = 0;
        Scene["soap"]
            .DragOnto(
                Level._girlColl,
                soap.Play,
                () =>
                {
                    Scene.Burst("girl", Effects.Bubbles);
                    // Read after soap.Play has run: an inactive soap means that this was the last
                    // rub. Otherwise Lather gets the count from before the increment, 0 and then
                    // 1.
                    if (!Scene["soap"].IsActive)
                    {
                        Swap(hide: Suds);
                        (lathered + Says(3) + Brighten)();
                    }
                    else
                        Lather(rubs++);
                },
                Level.CheckNext
            )
            .Repeats()
            .When(IsOverHer);

        var can = Scene["watering-can"]
            .Add(
                new Level41BinhNuoc
                {
                    _binhNuoc2 = Scene["pouring-can"],
                    _khanSach = Scene["towel"],
                    _khanSachDes = Scene.Point("towel-spot"),
                }
            );
        // No Brighten here, so the pour does not count towards Mum's moods. With the vacuum, the
        // rubbish and the soap she reaches 3 and turns hopeful; the towel, the ribbon and the mask
        // bring her to 6, and proud.
        Scene["watering-can"]
            .DragOnto(Level._girlColl, can.Play, Solves(4), Says(4), Level.CheckNext)
            .When(IsOverHer);
        Scene.When(() => Scene["pouring-can"].IsActive, () => Scene.Burst("girl", Effects.Splash));
        // The change of look waits for the towel to become active, not for the drop of the can, so
        // she stays foamy while the water pours.
        Scene.When(() => Scene["towel"].IsActive, Rinsed);

        Scene["towel"]
            .DragOnto(
                Level._girlColl,
                girl.GoShower,
                () => Swap(hide: ["drips", "wet-hair"], show: ["frizz"]),
                Solves(5),
                Says(5),
                Brighten,
                Level.CheckNext
            )
            .When(IsOverHer);
    }

    private void WireTheFinery()
    {
        Scene["ribbon"]
            .DragOnto(
                Level._girlColl,
                girl.RopeOn,
                () => Swap(hide: ["frizz"], show: ["bunches"]),
                Solves(6),
                Says(6),
                Brighten,
                Level.CheckNext
            )
            .When(IsOverHer);
        Scene["mask"]
            .DragOnto(
                Level._girlColl,
                girl.PlayMaskAnim,
                () => Swap(show: ["mask"]),
                () => Scene.Burst("girl", Effects.Sparkles),
                Solves(7),
                Says(7),
                Brighten,
                Level.CheckNext
            )
            .When(IsOverHer);
        // Dressed runs once the girl's own method has had its turn, and Level.Win comes last,
        // after the step is marked solved and checked.
        Scene["dress"]
            .DragOnto(
                Level._girlColl,
                girl.PlayClothAnim,
                Dressed,
                () => Scene.Burst("girl", Effects.Sparkles),
                Solves(8),
                Says(8),
                Brighten,
                Level.CheckNext,
                Level.Win
            )
            .When(IsOverHer);
    }

    /// <summary>A pass that is not the last: she laughs, and says where leaves are left.</summary>
    private void MoreLeaves(int pass)
    {
        Giggle();
        BaseLevel.Say(pass == 0 ? "s_vacuum_41_1" : "s_vacuum_41_2");
    }

    /// <summary>A rub that is not the last: thick suds where there were none, and a word that she wants more.</summary>
    private void Lather(int rub)
    {
        // Rub 0 shows the first suds and rub 1 adds the second on top; neither is hidden until the
        // last rub or the rinse.
        Swap(show: [Suds[Math.Min(rub, Suds.Length - 1)]]);
        BaseLevel.Say(rub == 0 ? "s_scrub_41_1" : "s_scrub_41_2");
    }

    /// <summary>The pour is over: the foam and the mud are gone, and she is soaked.</summary>
    private void Rinsed()
    {
        Swap(hide: [Foam, .. Suds, "mud", "mud-face", "tousled"], show: ["drips", "wet-hair"]);
        Scene.Show("puddle");
        look.SetAnimation("dripping", loop: true);
    }

    /// <summary>
    /// PoseWin also calls this on a girl who has been through none of the steps, so it lists all
    /// that they would have hidden or shown, not just what the dress changes. Wet hair, frizz and
    /// drips are left out because they start hidden and are hidden again before the dress's turn.
    /// </summary>
    private void Dressed()
    {
        Swap(
            hide: [.. Leaves, .. Dungarees, Foam, .. Suds, "mud", "mud-face", "tousled"],
            show: ["bunches", "mask", "dress"]
        );
    }

    /// <summary>
    /// Hides before it shows, so a slot named in both lists ends up visible. A list left out counts
    /// as empty.
    /// </summary>
    private void Swap(string[]? hide = null, string[]? show = null)
    {
        foreach (var slot in hide ?? [])
            look.SlotNull(slot);
        foreach (var slot in show ?? [])
            look.ReturnSlot(slot);
    }
}
