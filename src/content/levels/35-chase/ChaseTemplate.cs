/*
 * Sets up the chase level: places the three runners, hands the level script its animations and
 * slot names, and connects the speed bar, the scrolling street, the props and the endings. Wire
 * must place the actors first, since the street's pace and the drags both use them. During play
 * ChasePace follows the script's speed, while the drops wired in the other half of the class
 * answer the player. PoseWin sets the finished picture directly.
 */
using Dravik;

namespace Tozzle.Content;

/// <summary>
/// An evening high street, and a grandpa and granny running for it with a masked villain close behind. Take
/// things off all three and put them where they help, until Grandpa is fast enough to leave him standing.
/// </summary>
internal sealed partial class ChaseTemplate : LevelTemplate<Level_35>
{
    private SkeletonAnimation man = null!;
    private SkeletonAnimation woman = null!;
    private SkeletonAnimation villain = null!;

    /// <summary>
    /// Needs Wire to have run, as it works on the actors stored there. It sets slots outright
    /// instead of replaying the drags.
    /// </summary>
    public override void PoseWin()
    {
        foreach (var slot in (string[])["vest", "flippers", "creak", "oil-can", "jackfruit", "dau_ong_2"])
            man.ClearSlot(slot);
        foreach (
            var slot in (string[])["rocket-pack", "rocket-flame", "skate-l", "skate-r", "oil-shine", "fart"]
        )
            man.ShowSlot(slot);
        foreach (
            var slot in (string[])
                ["sausage", "bracelet", "rollers", "curler", "heels", "totter", "nv_ba_dau_3"]
        )
            woman.ClearSlot(slot);
        woman.ShowSlot("hearts");
        villain.ClearSlot("rocket");
        villain.ShowSlot("his-flippers");
        man.Strike("action");
        woman.Strike("hooray");
        villain.Strike("tired", seconds: 1.2f);
        // Full speed puts the needle at 125 - 250 * 100 / 100 = -125, its far stop.
        Scene["needle"].LocalRotation = ChasePace.NeedleAt(100);
    }

    protected override void Wire()
    {
        var art = Scene.Drawing;
        // The field and the level share one animation, so a pose set here is the one ChasePace
        // reads through the level.
        villain = Level.killerAnimation = Scene.Place("killer", ChaseCast.Villain(art));
        woman = Level.womanAnimation = Scene.Place("woman", ChaseCast.Her(art));
        man = Level.manAnimation = Scene.Place("man", ChaseCast.Him(art));
        Level.oilAnimation = Scene.Animate("oil-pour", ("action", Pouring));
        Level.oilAnimation.Owner.Hide();

        Level.hairRollerSlotName = ["rollers", "curler"];
        Level.rocket2SlotName = ["rocket-pack", "rocket-flame"];
        Level.vestSlotName = ["vest"];
        Level.shoes1SlotName = ["flippers"];
        Level.shoes2SlotName = ["heels"];
        Level.womanNullSlotName = ["hearts"];
        Level.manNullSlotName = ["dust", "speed-lines", "rocket-pack", "rocket-flame", "oil-shine", "fart"];
        Level.increasePos = Scene["boost"];
        Level.blockRay = Scene.Blocker();
        Level.killerSpeech = Scene.Bubble("killer", "s_killer_35");

        WireTheSpeedBar();
        WireTheStreet();
        WireTheProps();
        WireTheEndings();
        Scene.WhenBegun(() => BaseLevel.Say("s_start_35"));
    }

    private void WireTheSpeedBar()
    {
        var gauge = Scene.Root.AddChild(LevelCanvas.Create()).Gauge(Scene.AreaOf("speed-bar"));
        (Level.progressImage, Level.speedText) = (gauge.Fill, gauge.Caption);
    }

    /// <summary>
    /// Shares below 1 make the farther layers slide more slowly: at 50 Km/h the rate is 0.1 + 0.011
    /// * 50 = 0.65, so the street moves at about 0.36 and the skyline at 0.05. Start comes after
    /// the villain is placed, because it records his X as the home he drops back from.
    /// </summary>
    private void WireTheStreet()
    {
        var road = Level.bgScroll = Scene["road"].Add<ScrollingMaterial>();
        var street = Scene["street"].Add<ScrollingMaterial>();
        var skyline = Scene["skyline"].Add<ScrollingMaterial>();
        var pace = Scene.Root.Add(new ChasePace(Level, [(road, 1), (street, 0.55f), (skyline, 0.08f)]));
        pace.Start(Scene.Renderer("streaks"), Scene["needle"]);
    }

    /// <summary>The can tips over his knees, and the drops run down.</summary>
    private static Motion Pouring =>
        Motion
            .Once(1.1f)
            .Turn("can", (0, 0), (0.3f, -70, Ease.OutBack), (0.9f, -70), (1.1f, 0))
            .MoveY("drops", (0.3f, 0), (0.9f, -90))
            .Fade("drops", (0, 0), (0.3f, 1), (0.9f, 0))
            .Fade("can", (0, 1), (0.9f, 1), (1.1f, 0));
}
