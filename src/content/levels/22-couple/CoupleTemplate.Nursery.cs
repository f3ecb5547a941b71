/*
 * Wires the nursery's four chores, steps 7 to 10, and the ending after them. Each chore is a drop
 * built by Chore, which runs the chore's own action along with the shared reaction, sparkles and
 * line. Once all the drops are done, Overflow floods the room and brings on the truce.
 */
using Dravik;

namespace Tozzle.Content;

// The second room, and the truce that follows it.
internal sealed partial class CoupleTemplate
{
    /// <summary>
    /// These two spoken lines carry on the numbering of chores 7 to 10.
    /// </summary>
    private const int NurseryLine = 11;
    private const int EndLine = 12;

    private void WireNursery()
    {
        var parents = Level._characterAnimation = Scene.Place("couple", CoupleFamily.Parents(Scene.Drawing));
        Level._babyAnimation = Scene.Place("baby", CoupleFamily.CryingBaby(Scene.Drawing));
        // A full linear turn in each 0.5 s loop, so the drum has no visible seam.
        var spin = Motion.Loop(0.5f).Turn("drum", (0, 0), (0.5f, 360, Ease.Linear)).Rock("washer", 2, 0.2f);
        var washer = Scene.Animate("washer", ("wash", spin.Show("drum").Show("froth")));
        // The props are taken loose to be swapped between the parents: his briefcase goes to her,
        // her apron to him.
        var briefcase = parents.Loose(Level22Controller.HusbandCase);
        var apron = parents.Loose(Level22Controller.WifeApron);
        (briefcase.Name, apron.Name) = ("briefcase", "apron");

        Level._room2DragCorrect =
        [
            Chore(7, Scene["bottle"], onto: "baby", Level.OffBaby, "relieved"),
            Chore(8, Scene["laundry"], onto: "washer", () => Wash(washer), "startled"),
            Chore(9, briefcase, onto: "her", Level.ShowWifeCase, "promoted"),
            Chore(10, apron, onto: "him", Level.ShowHusbandTapDe, "twirl"),
        ];
        Scene.When(() => Level._room2.IsActive, Says(NurseryLine));
        Scene.When(Level._room2DragCorrect.AreDone, Overflow);
    }

    private Drop Chore(int step, SceneObject thing, string onto, Action chore, string reaction) =>
        thing.DragOnto(
            Scene[onto],
            chore,
            () => Level._characterAnimation.React(reaction),
            () => Scene.Burst(onto, Effects.Sparkles),
            Says(step),
            Solves(step),
            Level.CheckRoom2Done
        );

    private void Wash(SkeletonAnimation washer)
    {
        washer.SetAnimation("wash", loop: true);
        Scene.Show("washer-bubbles");
    }

    private void Overflow()
    {
        Scene.Show("flood");
        // Only the line waits the 2.5 s; the truce below is shown at once.
        Level.DelayedCall(2.5f, Says(EndLine));
        MakePeace();
    }

    private void MakePeace()
    {
        Scene.Hide("quarrel", "shopping-heap");
        Scene.Show("truce");
    }
}
