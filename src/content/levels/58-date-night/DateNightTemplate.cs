/*
 * Runs the race to get her ready: five things dragged onto her, then a tap on the door. Ready
 * gives every drag the same chain: mark the step solved, run its own actions, call PlusCorrect,
 * then Brighten. Wire places the actors and hands the controller its slot names and scene objects
 * before any of this can play. PoseWin sets up the finished scene directly, without going through
 * Ready.
 */
using Dravik;

namespace Tozzle.Content;

/// <summary>Her date is at the door already, and she is still in her face mask and curlers. Get her ready, then open up.</summary>
internal sealed class DateNightTemplate : ToolkitTemplate<Level58Controller>
{
    private const int Steps = 5;
    private const int DoorStep = 6;
    private const int SmittenLine = 1;

    private SkeletonAnimation woman = null!;
    private SkeletonAnimation date = null!;
    private SkeletonAnimation cat = null!;
    /// <summary>
    /// Counts steps for her face alone; the controller is told of each one separately, through
    /// PlusCorrect.
    /// </summary>
    private int done;

    public override void PoseWin()
    {
        Level.PlayClearMakeup();
        Level.PlayPencilMakeup();
        Level.PlayMu();
        Level.PlayAo();
        Scene.Hide("dress", "wardrobe-open", "door-shut", "bell");
        Scene.Show("wardrobe-shut", "door-open", "scent");
        woman.Strike("end");
        date.Strike("smitten");
        cat.Strike("pleased");
    }

    protected override void Wire()
    {
        woman = Scene.Place("woman", DateNightCast.Woman(Scene.Drawing));
        date = Scene.Place("date", DateNightCast.Date());
        cat = Scene.Place("cat", DateNightCast.Cat());
        cat.ClearSlot("shadow");
        // The controller gets her slots as plain strings. "mask", "blush", "liner", "hairdo",
        // "necklace" and "gown" must match the names in DateNightCast.Woman.
        Level._mainChar = woman;
        Level._clearMakeup = ["mask"];
        Level._onMakeup = ["blush"];
        Level._pencilOn = ["liner"];
        Level._muOn = ["hairdo"];
        Level._muOff = ["hair"];
        Level._aoOn = ["necklace"];
        Level._aoOff = ["gown"];
        // Five and not six: each of the five drags calls PlusCorrect once, and the door tap does
        // not.
        Level._totalStepCorrect = Steps;
        (Level._doorOpen, Level._doorClose) = (Scene["door-open"], Scene["door-shut"]);
        (Level._cuaTuMo, Level._cuaTuDong) = (Scene["wardrobe-open"], Scene["wardrobe-shut"]);

        Hints(1, 2, 3, 4, 5, DoorStep);
        Ready(1, "cotton", Level.PlayClearMakeup);
        Ready(2, "pencil", Level.PlayPencilMakeup);
        Ready(3, "brush", Level.PlayMu);
        Ready(4, "dress", Level.PlayAo, Level.PlayPutAuNuOff);
        Ready(5, "perfume", Scene["scent"].Show);
        Scene["door-shut"].OnTap(Solves(DoorStep), () => Level.OpenDoor(true), Scene["bell"].Hide);

        Scene.WhenBegun(Says(0));
        Scene.WhenWon(() =>
        {
            // Says returns an action, so the second pair of brackets is what speaks the line.
            Says(SmittenLine)();
            woman.SetAnimation("end", loop: true);
            date.SetAnimation("smitten", loop: true);
            cat.SetAnimation("pleased", loop: true);
            Scene.Burst("woman", Effects.Hearts);
        });
        Scene.WhenLost(() =>
        {
            Level.ShowDialog($"s_fail_{Number}");
            // These two chain a shock into a second motion, so they play unlooped, while the cat's
            // single laugh loops.
            woman.SetAnimation("caught", loop: false);
            date.SetAnimation("fright", loop: false);
            cat.SetAnimation("laughing", loop: true);
        });
        Scene.Stream("scent", Effects.Sparkles);
        Scene.Sway("bell", degrees: 12, seconds: 0.8f);
        Scene.Bob("bell", units: 0.1f, seconds: 0.8f);
    }

    /// <summary>A thing from the table or the wardrobe, dropped on her: one right step more, and her face brightens.</summary>
    private void Ready(int step, string thing, params Action[] actions) =>
        Scene[thing].DragOnto(Scene["woman"], [Solves(step), .. actions, Level.PlusCorrect, Brighten]);

    private void Brighten()
    {
        // Counted before the lookup, so the first step already reads 1 and moves her from "idle"
        // to "hurrying".
        done++;
        Scene.Burst("woman", Effects.Sparkles);
        woman.React("pleased", then: DateNightCast.Moods.First(each => done >= each.Done).Mood);
    }
}
