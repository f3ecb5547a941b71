/*
 * Runs the playroom level, in which six guests must be sent home. Wire places the adults,
 * registers each guest through Guest, and then wires four gifts with Give and the two parents with
 * Fetch. The guests list has to be complete before the first Give, which goes through it to make
 * the others refuse. A gift's step is solved when its boy has left Level._boys, while a parent's
 * step is solved at the drop itself.
 */
using Dravik;

namespace Tozzle.Content;

/// <summary>The birthday party is long over, and the living room is still full of other people's children.</summary>
internal sealed class PlayroomTemplate : ToolkitTemplate<Level28Controller>
{
    private const int LastLine = 7;

    private SkeletonAnimation hostess = null!;
    /// <summary>
    /// Every guest ever placed, unlike Level._boys, which Give watches for boys leaving. It serves
    /// to find who must refuse a gift.
    /// </summary>
    private readonly List<Level28Boys> guests = [];

    public override void PoseWin()
    {
        foreach (var boy in Level._boys)
            boy.Hide();
        Level._mom.Hide();
        Level._dad.Hide();
        Scene.Hide("keys");
        // She dances alone in the cleared room, so she is moved from her place by the door to the
        // dance floor before the pose.
        hostess.Owner.Position = Scene.Point("dance-floor").Position;
        hostess.Strike("end", 0.3f);
    }

    protected override void Wire()
    {
        var art = Scene.Drawing;
        hostess = Scene.Place("hostess", PlayroomActors.Hostess(art));
        Level._woman = hostess;
        Level._door = Scene["door"];
        Level._mom = Scene.Place("mum", PlayroomActors.Mum(art)).Owner;
        Level._dad = Scene.Place("dad", PlayroomActors.Dad()).Owner;
        (Level._desDoor2, Level._desFly) = (Scene.Point("parent-doorstep"), Scene.Point("parent-path"));
        Level._sceneOrigin = Scene.Point("mid-air");

        var twinA = Guest(
            "twin-a",
            PlayroomActors.Twin(PlayroomCast.Twin(art, Palette.Red, Palette.Yellow), TwinA)
        );
        var twinB = Guest(
            "twin-b",
            PlayroomActors.Twin(PlayroomCast.Twin(art, Palette.Blue, Palette.Pink), TwinB)
        );
        var swot = Guest("swot", PlayroomActors.Swot(art));
        var gamer = Guest("gamer", PlayroomActors.Gamer(art));
        var tot = Guest("tot", PlayroomActors.Tot(art), flies: true);
        var astronaut = Guest("astronaut", PlayroomActors.Astronaut(art), flies: true);
        // Filled before the gifts are wired, because a boy missing from this list counts as gone
        // and would solve his step.
        Level._boys = [twinA, twinB, swot, gamer, tot, astronaut];

        // Set before the watcher below that waits for no hints to be left, which would otherwise
        // hold from the start.
        Hints(1, 2, 3, 4, 5, 6);
        Give(1, "homework", Lv28E.HW, swot);
        Give(2, "tablet", Lv28E.Ipad, gamer);
        Give(3, "balloons", Lv28E.Balloon, tot);
        Give(4, "rocket", Lv28E.Rocket, astronaut);
        // The keys and the horn are for the twins' parents, so no Give names a twin as its taker.
        Scene["keys"].DragOnto(Level._mom, Fetch(5, Level._mom), Level.FirstArrayBoyPlayMom);
        Scene["horn"]
            .DragOnto(
                Level._dad,
                Fetch(6, Level._dad),
                () => Scene.Burst("dad", Effects.Notes),
                Level.FirstArrayBoyPlayDad
            );

        Level._dad.OnEveryTap(() => Scene.Burst("dad", Effects.Snores));

        Scene.WhenBegun(Says(0));
        // Spoken once the last of the six hints is gone, whichever step came last.
        Scene.When(() => Level._hintController.Hints.Count == 0, Says(LastLine));
        Scene.WhenWon(() => Scene.Burst("hostess", Effects.Confetti));
        Scene.Bob("balloons", units: 0.06f, seconds: 2.4f);
    }

    /// <summary>
    /// Each guest gets the full set of animation names, though his actor plays only his own: the
    /// swot has "homework" but no "tablet". The flag only chooses where he ends up, the sky or the
    /// garden path.
    /// </summary>
    private Level28Boys Guest(string marker, Actor actor, bool flies = false)
    {
        var skeleton = Scene.Place(marker, actor);
        var boy = skeleton.Owner.Add(
            new Level28Boys
            {
                _skeletonAnimation = skeleton,
                _animHomework = "homework",
                _animIpad = "tablet",
                _animCry = "cry",
                _animBallon = "balloons",
                _animRocket = "rocket",
                _doorDestination = Scene.Point("doorstep"),
                _flyDestination = Scene.Point(flies ? "sky" : "garden-path"),
            }
        );
        guests.Add(boy);
        return boy;
    }

    /// <summary>
    /// Each thing is for one boy. Dropped on another, it comes back with a shake of his head; the step is done only
    /// once its boy has left the room.
    /// </summary>
    private void Give(int step, string id, Lv28E kind, Level28Boys boy)
    {
        var thing = Scene[id];
        var gift = thing.Add(new Level28ObjectsDrag { _type = kind });
        thing.DragOnto(boy.Owner, Says(step), Relief, gift.PutAffectOnReceivedObject);
        // With six guests, five refuse each gift, twins included. They play "no", which
        // PlayroomActors gives to everyone built by its own Guest, and the drop repeats so that
        // the thing can be tried again.
        foreach (var other in guests.Where(each => each != boy))
            thing.DragOnto(other.Owner, () => other._skeletonAnimation.React("no", seconds: 1)).Repeats();
        Scene.When(() => !Level._boys.Contains(boy), Solves(step));
    }

    /// <summary>
    /// Joins the actions into one that runs in this order. "fetch" must not loop: it lasts 1 + 1 +
    /// 0.75 = 2.75 and ends with the parent walking away, so a second round would start from the
    /// seat again.
    /// </summary>
    private Action Fetch(int step, SceneObject parent) =>
        Says(step)
        + Solves(step)
        + Relief
        + (() => parent.Get<SkeletonAnimation>().SetAnimation("fetch", loop: false));

    /// <summary>
    /// The time matches the 1.2 that her "relief" motion lasts in PlayroomActors; change them
    /// together.
    /// </summary>
    private void Relief() => hostess.React("relief", seconds: 1.2f);

    /// <summary>
    /// The right arm is set as in TwinB, since both hold the pillow in that hand.
    /// </summary>
    private static Motion TwinA => Motions.Dance.Arm(Side.Right, 30, 20).Face(Expression.Laugh);

    /// <summary>His pillow low at his side, ready to swing, and clear of both faces.</summary>
    private static Motion TwinB => Motions.Cheer.Arm(Side.Right, 30, 20).Face(Expression.Wicked);
}
