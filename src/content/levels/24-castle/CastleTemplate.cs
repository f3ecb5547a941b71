/*
 * Wires a puzzle in which items are dragged to the end of a rope to lengthen it, and a table is
 * then pushed under the princess. Wire creates the folk, gives the controller its objects and
 * builds one PairObject per item, four strong and two edible. The table phase begins when the
 * table's collider is enabled, and a fall is noticed by her height. PoseWin sets the finished
 * picture directly and relies on Wire having run.
 */
using Dravik;

namespace Tozzle.Content;

/// <summary>A princess dangles over a tub of custard, and a greedy baron waits for his trifle.</summary>
internal sealed class CastleTemplate : ToolkitTemplate<Level24Controller>
{
    private const float PieceHeight = 1.4f;
    private const int PushTheTable = 5;

    private CastleFolk folk = null!;

    public override void PoseWin()
    {
        Scene["table"].LocalPosition = Scene["table"].LocalPosition.WithX(Level24Controller.TableGoal);
        Scene.Hide("bread");
        Level._girl.LocalPosition = Level._girl.LocalPosition.WithY(Level24Controller.RescuedY);
        Level._girl.SortingOrder = 1;
        folk.Princess.Strike("end");
        folk.Baron.Strike("end");
    }

    protected override void Wire()
    {
        Scene.WhenBegun(Says(0));
        Hints(1, 2, 3, 4, PushTheTable);
        // The folk must exist before the pairs are built, because Strong binds folk.Hope straight
        // away.
        folk = new CastleFolk(Scene);
        (Level._girl, Level._girlAnim, Level._murderAnim) = (folk.Princess.Owner, folk.Princess, folk.Baron);
        Level._stickFail = Scene["thrown-ladle"];
        Level._stickFail.SortingOrder = 1;
        Level._wrongRopeBread = Scene["bread-rope"];
        Level._bread2 = Scene["bread-end"];
        Level._breadGob = Scene["bread"];
        Level._ropeGameplayCalculator = new RopeGameplayCalculator(
            [
                Strong("chain", 1),
                Strong("banner", 2),
                Strong("scarf", 3),
                Strong("ghost", 4),
                Tasty("bread", "s_fail_24_1"),
                Tasty("chicken", "s_fail_24_2"),
            ],
            Scene["chain-rope"].LocalPosition.Y
        );
        WireTable();
        Enliven();
    }

    private PairObject Strong(string item, int step) =>
        Pair(item, isCorrect: true, Says(step), Solves(step), folk.Hope);

    /// <summary>
    /// An edible item can be hung as well, but it solves no step and only brings up its fail line.
    /// </summary>
    private PairObject Tasty(string item, string line) =>
        Pair(item, isCorrect: false, () => Level.ShowDialog(line));

    private PairObject Pair(string item, bool isCorrect, params Action[] actions)
    {
        var rope = Scene[$"{item}-rope"];
        rope.Add(new BoxCollider { Size = new Vector2(0.5f, PieceHeight), TakesPresses = false });
        Scene[item].DragOnto(Scene["rope-end"], [() => Level.DragGob2Correct(Scene[item]), .. actions]);
        return new PairObject(rope, Scene[item], isCorrect);
    }

    private void WireTable()
    {
        Level._desk = Scene["table"];
        Level._desk.Slides(left: 0, right: 4);
        Level._table = Level._desk.Box();
        // The collider starts off, and its being enabled is the signal that offers the table to
        // the player.
        Level._table.IsEnabled = false;
        Scene.When(() => Level._table.IsEnabled, OfferTheTable);
        Scene.WhenWon(() =>
        {
            Scene.Hide("push");
            Level.ShowDialog("s_success_24");
            Scene.Burst("princess", Effects.Confetti);
        });
    }

    private void OfferTheTable()
    {
        Scene.Show("push");
        // The cue becomes a child of the table so that it travels along when pushed, and keeping
        // the world pose stops it from jumping now.
        Scene["push"].SetParent(Level._desk, keepWorldPose: true);
        Level._girl.SortingOrder = 1;
        folk.Worry();
    }

    private void Splash()
    {
        Scene.Burst("custard", Effects.SplashOf(Scene.Drawing.Part("blob")));
        folk.Gloat();
    }

    private void Enliven()
    {
        Scene.When(() => folk.IsDunked, Splash);
        Scene.Flicker("left-flame");
        Scene.Flicker("right-flame");
        Scene.Flicker("left-glow", 0.05f, 0.7f);
        Scene.Flicker("right-glow", 0.05f, 0.7f);
        Scene.Sway("bat", degrees: 7);
        Scene.Bob("haunt", 0.14f);
        Scene.Drift("push", 0.16f, 0.8f);
    }
}
