/*
 * Wires the New Year level, where items are dragged onto the visitor at the head of the queue.
 * VisitorsQueue holds the fixed list of visitors, while the level's own list holds those still
 * waiting, and the difference between them tells who has left. Offer attaches the items, and its
 * actions pass from the show on the taker, through the level's script, to the reaction of Dad and
 * the rest of the queue.
 */
using Dravik;

namespace Tozzle.Content;

/// <summary>It is New Year, and seven chatty relatives stand between Dad and his fishing.</summary>
internal sealed class VisitorsTemplate : ToolkitTemplate<Level46Controller>
{
    /// <summary>
    /// Follows the seven numbers given to Hints.
    /// </summary>
    private const int NotYetLine = 8;
    private const int LastLine = 9;

    private VisitorsQueue queue = null!;

    public override void PoseWin() => queue.PoseWin();

    protected override void Wire()
    {
        // Comes before the rest, because it places the visitors and Dad, whom the lines below look
        // up.
        queue = new VisitorsQueue(Scene, Level);
        // A separate list, so that visitors can leave it while queue.Visitors stays whole. With 7
        // visitors and 6 left, MoveUp reads Visitors[^7], the first, as the one who has just gone.
        Level._friends = [.. queue.Visitors];
        Level._husband = Scene["husband"];
        Level._husbandDes = Scene.Numbered("waypoint", queue.Visitors.Length);

        var brother = PlaceRider(
            "brother",
            VisitorsCast.Brother,
            Motions.Dance.Face(Expression.Wicked),
            Motions.Cheer.Seated()
        );
        var rat = PlaceRider("rat", Animal.Mouse, AnimalMotions.Sit, AnimalMotions.Happy);

        Hints(1, 2, 3, 4, 5, 6, 7);
        // The order matters. ClimbOn looks for the taker at the head of the level's list, so it
        // goes before the script's call; MoveUp counts on the taker having left that list, so it
        // goes last.
        Offer("brother", () => ClimbOn(brother), Level.PlayAnimBrother, queue.MoveUp);
        Offer("thick-envelope", Level.PlayAnimLixiDay, queue.MoveUp);
        Offer("speaker", Level.PlayAnimLoa, queue.MoveUp);
        Offer("phone", Level.PlayAnimDienthoai, queue.MoveUp);
        Offer("toffee", Level.PlayAnimKeo, queue.MoveUp);
        Offer("rat", () => ClimbOn(rat), Level.PlayAnimRat, queue.MoveUp);
        Offer("water", Splash, Level.PlayAnimBinhNuoc, queue.MoveUp);
        // Ends in TakeOffence instead of MoveUp, because this taker is still at the head of the
        // list when the others take offence.
        Offer("thin-envelope", Level.PlayAnimLixiMong, queue.TakeOffence);

        Scene.When(() => queue.IsDadOut, Says(LastLine) + Scene["anglers"].Show);
        Scene.WhenWon(() => Scene.Burst("husband", Effects.Confetti));
        Enliven();
    }

    /// <summary>The head of the queue takes the item. Anyone further back points ahead, and hands it back.</summary>
    private void Offer(string item, params Action[] actions)
    {
        // Pairs the item with each visitor twice, and the place is looked up when the condition is
        // tested, so the pairing keeps up as the queue moves. A visitor who has left has place -1
        // and meets neither condition.
        foreach (var visitor in queue.Visitors)
        {
            Scene[item].DragOnto(visitor.Owner, actions).When(() => queue.PlaceOf(visitor) == 0);
            Scene[item]
                .DragOnto(visitor.Owner, Says(NotYetLine), () => VisitorsQueue.PointAhead(visitor))
                .When(() => queue.PlaceOf(visitor) > 0)
                .Repeats();
        }
    }

    /// <summary>
    /// Must run while the taker still heads the list, or the drops would burst over the next
    /// visitor.
    /// </summary>
    private void Splash() => Scene.Burst(Level._friends[0].Owner.Name, Effects.Drops);

    private SkeletonAnimation PlaceRider(string id, Puppet rider, Motion idle, Motion ride) =>
        Scene.Place(id, new Actor(rider).Plays("idle", idle).Plays("ride", ride));

    /// <summary>A live item is not used up: it rides away on the visitor's head.</summary>
    private void ClimbOn(SkeletonAnimation rider)
    {
        // Taken from the head of the list before the script's call, so the rider follows the right
        // visitor.
        var mount = Level._friends[0].Owner.Get<SkeletonAnimation>();
        rider.Show();
        // The same order that MoveUp gives the taker, so Dad does not cover the rider either.
        rider.SortingOrder = VisitorsQueue.Spotlight;
        // Without this the rider could still be picked up from the visitor's head.
        rider.Owner.Box().IsEnabled = false;
        rider.ClearSlot("shadow");
        rider.SetAnimation("ride", loop: true);
        rider.Owner.Add(new BoneFollower(mount, "skull") { Offset = Vector2.UnitY });
    }

    private void Enliven()
    {
        foreach (var lantern in Scene.Numbered("lantern", 5))
            Scene.Sway(lantern.Name, degrees: 5);
        foreach (var firework in Scene.Numbered("firework", 3))
            firework.Add(new Ambience(seconds: 1.6f) { Stretch = new Vector2(0.2f) });
        Scene.Sway("firecrackers");
        Scene.Sway("peach-bough", degrees: 1.2f, seconds: 5);
        // The swing and the bob share a period of 1.4 seconds, so the fish moves as one.
        Scene.Sway("fish", degrees: 14, seconds: 1.4f);
        Scene.Bob("fish", units: 0.22f, seconds: 1.4f);
        Scene.Stream("petals", Effects.Falling(Scene.Drawing.Part("petal")));
    }
}
