using Dravik;

namespace Tozzle.Content;

/// <summary>Dad and the queue that faces him, with all that they do for show.</summary>
internal sealed class VisitorsQueue
{
    /// <summary>The order of a visitor who is reacting, so that Dad hides none of it.</summary>
    public const int Spotlight = 1;

    /// <summary>The carpet bends back after this many visitors.</summary>
    private const int FrontRow = 3;

    private readonly LevelScene scene;
    private readonly Level46Controller level;
    private readonly SkeletonAnimation dad;

    public VisitorsQueue(LevelScene scene, Level46Controller level)
    {
        (this.scene, this.level) = (scene, level);
        var relatives = VisitorsCast.Relatives(scene.Drawing);
        Visitors = [.. relatives.Select(PlaceVisitor)];
        foreach (var (index, relative) in relatives.Index())
            scene.Place($"angler-{index}", VisitorActor.Angler(relative, index, scene.Drawing));
        dad = scene.Place("husband", VisitorsDad.Of(scene.Drawing));
        Play(Visitors[0], "talk");
    }

    public Level46Friend[] Visitors { get; }

    public bool IsDadOut => dad.Current?.Name == "end";

    private string Facing => Visitors.Length - level._friends.Count > FrontRow ? "back-" : "";

    /// <summary>0 for the head of the queue, and negative for a visitor who has left it.</summary>
    public int PlaceOf(Level46Friend visitor) => level._friends.IndexOf(visitor);

    public static void PointAhead(Level46Friend visitor) =>
        SkeletonOf(visitor).React("not-yet", then: "wait");

    /// <summary>The head of the queue has taken an item, and is about to leave.</summary>
    public void MoveUp()
    {
        Visitors[^(level._friends.Count + 1)].Owner.SortingOrder = Spotlight;
        dad.SetAnimation(Facing + "advance", loop: false);
        if (level._friends is [var next, ..])
            SkeletonOf(next).React("wait", then: "talk", seconds: 1);
    }

    public void TakeOffence()
    {
        level._friends[0].Owner.SortingOrder = Spotlight;
        dad.SetAnimation(Facing + "cry", loop: true);
        foreach (var visitor in level._friends.Skip(1))
            Play(visitor, "offended");
    }

    /// <summary>Dad at the gate, with only his niece left to see him off.</summary>
    public void PoseWin()
    {
        var niece = Visitors[^2];
        foreach (var visitor in Visitors.Except([niece]))
            visitor.Hide();
        niece.Owner.LocalPosition += new Vector2(0.7f, 0);
        dad.Owner.Position = Visitors[^1].Owner.Position;
        dad.Strike("end");
    }

    private static SkeletonAnimation SkeletonOf(Level46Friend visitor) =>
        visitor.Owner.Get<SkeletonAnimation>();

    private static void Play(Level46Friend visitor, string animation) =>
        SkeletonOf(visitor).SetAnimation(animation, loop: true);

    private Level46Friend PlaceVisitor(Person relative, int index) =>
        scene
            .Place($"visitor-{index}", VisitorActor.Of(relative, index, scene.Drawing))
            .Owner.Add(
                new Level46Friend
                {
                    _des = scene[$"exit-{index}"],
                    _animBrother = "brother",
                    _animLixiDay = "thick-envelope",
                    _animLoa = "speaker",
                    _animDienthoai = "phone",
                    _animKeo = "toffee",
                    _animRat = "rat",
                    _animBinhNuoc = "water",
                    _animLixiMong = "thin-envelope",
                }
            );
}
