/*
 * Sets up a level in which fires are tapped out around a sleeping grandpa, with the power to cut
 * and a door to leave by. Wire places the three characters, hands the Level its objects, and ties
 * each tap to a Level method and a local reaction. Those reactions share burning, which picks the
 * girl's mood, and isPowerOff, which decides whether the lamp sparks. PoseWin sets the finished
 * scene directly, so it needs the characters that Wire has placed.
 */
using Dravik;

namespace Tozzle.Content;

/// <summary>The flat is on fire and Grandpa sleeps on. Hose down every fire, the lamp too once its power is off, then out.</summary>
internal sealed class FlatOnFireTemplate : ToolkitTemplate<Level59Controller>
{
    private const int PowerStep = 1;
    private const int FireStep = 2;
    private const int DoorStep = 3;
    private const int PowerLine = 1;
    private const int WakingLine = 2;

    /// <summary>Numbered fires; the lamp's makes the tenth.</summary>
    private const int NumberedFires = 9;

    private static readonly Vector2 OffScreen = new(-10, -10);

    private SkeletonAnimation girl = null!;
    private SkeletonAnimation grandpa = null!;
    private SkeletonAnimation cat = null!;
    /// <summary>
    /// Starts at 10, the nine numbered fires and the lamp, and drops by one with each Douse, so it
    /// must match the number of objects in Fires.
    /// </summary>
    private int burning = NumberedFires + 1;
    private bool isPowerOff;

    public override void PoseWin()
    {
        Scene.Hide([.. Fires.Select(fire => fire.Name), "sparks", "lever-on", "snore", "lamp-glow"]);
        Scene.Show("lever-off");
        Scene["door-leaf"].LocalScale = new Vector2(OpenDoor, 1);
        girl.Strike("action3");
        grandpa.Strike("awake", 1.4f);
        cat.Strike("calm");
    }

    protected override void Wire()
    {
        girl = Scene.Place("girl", FlatOnFireCast.Girl());
        grandpa = Scene.Place("grandpa", FlatOnFireCast.Grandpa());
        cat = Scene.Place("cat", FlatOnFireCast.Cat());
        cat.ClearSlot("shadow");
        Level._girlAnim = girl;
        Level._bigfire = Scene["big-fire"];
        Level._voiPhunNuoc = Scene["hose"];
        Level._voiPhunNuoc.Position = OffScreen;

        // One hint for each step in playing order: the power once, the fire step _totalStep times,
        // then the door.
        Hints([PowerStep, .. Enumerable.Repeat(FireStep, Level._totalStep), DoorStep]);
        Scene["fuse-box"].OnTap(Solves(PowerStep), () => Level.DapDien(true), PowerOff);
        foreach (var fire in Scene.Numbered("fire", NumberedFires))
            fire.OnTap(Solves(FireStep), Level.IncreaseStep, () => Douse(fire));
        var lamp = Scene["lamp-fire"];
        lamp.OnTap(Solves(FireStep), Level.IncreaseStep, Level.EndFireLightbulb, () => Douse(lamp), Zap);
        Scene["door"].OnTap(Solves(DoorStep), Level.EndFireDoor, Open);

        Scene.WhenWon(() =>
        {
            Scene.Hide("snore");
            grandpa.SetAnimation("awake", loop: false);
            cat.SetAnimation("calm", loop: true);
            Says(WakingLine)();
        });
        Scene.WhenLost(() =>
        {
            Scene.Show("big-fire");
            Scene.Hide("snore");
            grandpa.SetAnimation("shocked", loop: true);
            cat.SetAnimation("cross", loop: true);
        });
        Enliven();
    }

    private const float OpenDoor = 0.2f;

    private IEnumerable<SceneObject> Fires => [.. Scene.Numbered("fire", NumberedFires), Scene["lamp-fire"]];

    /// <summary>Water on a lamp that still has its power: it spits sparks, and she knows at once.</summary>
    private void Zap()
    {
        // With the power off the mood set by Douse stands; otherwise sparks fly and a looping idle
        // takes its place.
        if (isPowerOff)
            return;
        Scene.Burst("lamp-fire", Effects.Stars);
        girl.SetAnimation("idle", loop: true);
    }

    private void PowerOff()
    {
        isPowerOff = true;
        Scene.Hide("lever-on", "sparks", "lamp-glow");
        Scene.Show("lever-off");
        // She goes back to whatever she was playing, so a mood earned from earlier fires is kept;
        // idle serves when nothing is playing.
        girl.React("sure", then: girl.Current?.Name ?? "idle");
        Says(PowerLine)();
    }

    /// <summary>The fire hisses out once the hose is on it, and someone is the happier for it.</summary>
    private void Douse(SceneObject fire)
    {
        burning--;
        Scene.Burst(fire.Name, Effects.Steam);
        // The fade waits 0.4 s and lasts 0.6 s, so the fire is switched off about a second after
        // the tap.
        fire.FadeTo(0, 0.6f).After(0.4f).OnComplete(() => fire.SetActive(false));
        // Takes the first entry whose threshold is not above the fires left, so Moods must run
        // from high to low. The tenth fire brings burning to 0, and First throws unless some entry
        // has a Burning of 0 or less.
        var mood = FlatOnFireCast.Moods.First(each => burning >= each.Burning).Mood;
        girl.React("phew", then: mood);
        if (!Scene["fire-0"].IsActive || !Scene["fire-1"].IsActive)
            cat.SetAnimation("calm", loop: true);
    }

    private void Open() => Scene["door-leaf"].ScaleTo(new Vector2(OpenDoor, 1), 0.4f).Eased(Ease.OutBack);

    private void Enliven()
    {
        foreach (var fire in Fires)
            Scene.Flicker(fire.Name);
        foreach (var smoke in Scene.Numbered("smoke", 3))
            Scene.Drift(smoke.Name, units: 0.4f, seconds: 9);
        Scene.Stream("snore", Effects.Snores);
        Scene.Stream("sparks", Effects.Sparkles);
        Scene.Flicker("sparks", amount: 0.3f, seconds: 0.15f);
        Scene.Flicker("big-fire", amount: 0.08f, seconds: 0.4f);
    }
}
