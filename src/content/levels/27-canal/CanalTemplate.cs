/*
 * Runs the canal level, where five pieces of litter go into the bin and the bike goes to the
 * cyclist. Wire places the four characters first, since the drop handlers react through those
 * fields, then builds the six drops and hands over to WireTip for the banknotes. Litter and Bike
 * each return the drop that counts as their step, and once all six are done RideOff runs. Mount
 * swaps the cyclist for the rider, both during play and in PoseWin.
 */
using Dravik;

namespace Tozzle.Content;

/// <summary>To this sweeper anything on the cobbles is litter, even a tip. The cat in the bin does not object.</summary>
internal sealed partial class CanalTemplate : ToolkitTemplate<Level27Controller>
{
    /// <summary>
    /// Applied in Bike while the bike lies in the water, and set back to 0 by Mount.
    /// </summary>
    private const float SunkenTilt = -10;
    private const int NotRubbishLine = 14;

    private SkeletonAnimation sweeper = null!;
    private SkeletonAnimation cyclist = null!;
    private SkeletonAnimation rider = null!;
    private SkeletonAnimation cat = null!;

    public override void PoseWin()
    {
        Scene.Hide("banana", "fish-bone", "boot", "umbrella", "puddle");
        // Needs Level._bike and the characters, so Wire must have run before the win is posed.
        Mount();
        cat.ShowSlot("bow-tie");
        cat.ShowSlot("top-hat");
        cat.Strike("smug");
        rider.Strike("pedal");
        sweeper.Strike("pleased");
    }

    protected override void Wire()
    {
        Scene.WhenBegun(Says(0));
        sweeper = Scene.Place("sweeper", CanalCast.Sweeper(Scene.Drawing));
        cyclist = Scene.Place("cyclist", CanalCast.Cyclist(Scene.Drawing));
        rider = Scene.Place("rider", CanalCast.Rider(Scene.Drawing));
        cat = Scene.Place("cat", CanalCast.Cat(Scene.Drawing));
        Scene.Confine("cat", toArea: "above-rim");

        Hints(1, 2, 3, 4, 5, 6, 7);
        Level._trashAndBike =
        [
            Litter("banana", step: 1),
            Litter("fish-bone", step: 2, catIs: "delighted"),
            Litter("boot", step: 3),
            Litter("umbrella", step: 4),
            Litter("can", step: 5),
            Bike(step: 6),
        ];
        // Litter and bike may be done in any order; the ride waits for the last of the six.
        Scene.When(Level._trashAndBike.AreDone, RideOff);
        WireTip();
        Enliven();
    }

    /// <summary>
    /// Needs a second object in the scene named after the thing, such as "banana-binned", to show
    /// once it is in the bin. The step number picks both the spoken line and the hint to solve, and
    /// Level.CheckBike comes last, after the step is solved.
    /// </summary>
    private Drop Litter(string thing, int step, string catIs = "bonk")
    {
        var binned = $"{thing}-binned";
        Scene.PopIn(binned);
        return Scene[thing]
            .DragOnto(
                Scene["bin-mouth"],
                Scene[binned].Show,
                () => cat.React(catIs),
                Cheer,
                Says(step),
                Solves(step),
                Level.CheckBike
            );
    }

    private Drop Bike(int step)
    {
        var bike = Level._bike = Scene["bike"];
        bike.LocalRotation = SunkenTilt;

        // The bike is long enough to touch the bin and the cyclist at once, so the finger decides.
        var bin = Scene["bin-mouth"].Zone();
        // A refusal, not a step: it repeats, and its drop is not returned, so binning the bike
        // never counts towards the six.
        bike.DragOnto(bin, Says(NotRubbishLine), Protest)
            .When(() => bin.Bounds.Contains(Engine.Current.Pointer.World))
            .Repeats();
        // Mount is listed before Cheer, so that the rider is already active when Cheer chooses who
        // shows hope.
        return bike.DragOnto(cyclist.Owner, Mount, Puff, Cheer, Says(step), Solves(step), Level.CheckBike)
            .Stays();

        void Puff() => Scene.Burst("puddle", Effects.Dust);
    }

    private void Cheer()
    {
        // The sweeper and whichever form of the cyclist is on screen; a hidden one would react
        // unseen.
        sweeper.React("pleased");
        (rider.Owner.IsActive ? rider : cyclist).React("hope");
    }

    private void Protest()
    {
        LevelScene.Buzz();
        cat.React("bonk");
        cyclist.React("cross");
    }

    /// <summary>
    /// Everything that tells the sunken bike from the ridden one changes here together: place,
    /// tilt, ripple and figure.
    /// </summary>
    private void Mount()
    {
        var bike = Level._bike;
        (bike.Position, bike.LocalRotation) = (Scene["kerb"].Position, 0);
        Scene.Hide("bike-ripple");
        cyclist.Hide();
        rider.Show();
    }

    private void RideOff()
    {
        rider.SetAnimation("pedal", loop: true);
        // The fade ends with the wheels: they wait 0.5 and turn for 1, which also makes 1.5. Their
        // 720 degrees are two full turns.
        Scene["puddle"].FadeTo(0, 1.5f);
        foreach (var wheel in Scene.Numbered("wheel", 2))
            wheel.RotateTo(720, 1).Relative().After(0.5f);
    }

    private void Enliven()
    {
        // These two luxuries are scene objects, shown later by Spend; the other three are props on
        // the cat.
        Scene.PopIn("fortune", "golden-bin");
        Scene.Stream(
            "leaf-fall",
            Effects.Falling(Scene.Drawing.Part("red-leaf"), Scene.Drawing.Part("gold-leaf"))
        );
        Scene.Sway("crown", degrees: 1, seconds: 5);
        Scene.Sway("boot", degrees: 7);
        Scene.Sway("can", degrees: 8);
        Scene.Bob("boat", units: 0.05f, seconds: 3);
        Scene.Bob("duck", units: 0.03f);
        Scene.Drift("duck", units: 0.4f, seconds: 9);
        Scene.Drift("cloud");
        Scene.Drift("geese");
    }
}
