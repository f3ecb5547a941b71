using Dravik;

namespace Tozzle.Content;

/// <summary>A school trip is stuck on the wrong bank of a river full of crocodiles.</summary>
internal sealed class RiverTemplate : ToolkitTemplate<Level36Controller>
{
    private const int Girls = 7;

    private readonly List<SkeletonAnimation> waiting = [];
    private readonly List<SkeletonAnimation> over = [];
    private readonly List<(Vector2 At, Vector2 Scale)> places = [];
    private SkeletonAnimation crocodile = null!;

    public override void PoseWin()
    {
        foreach (var girl in waiting)
            girl.Owner.Hide();
        foreach (var girl in over)
            girl.Owner.Show();
        Scene.Show("cheer");
    }

    protected override void Wire()
    {
        var art = Scene.Drawing;
        foreach (var (girl, i) in RiverCast.Girls.Select((girl, i) => (girl, i)))
        {
            var place = Scene[$"girl-{i}"];
            places.Add((place.LocalPosition, place.LocalScale));
            waiting.Add(Scene.Place($"girl-{i}", RiverActors.Waiting(girl)));
            over.Add(Scene.Place($"over-{i}", RiverActors.Over(girl)));
            over[i].Owner.Hide();
        }
        Level._girls = [.. waiting.Select(girl => girl.Owner)];
        crocodile = Scene.Place("croc", RiverActors.Crocodile(art));
        Level._caSauTo = crocodile;
        (Level._fish, Level._fishDes) = (Scene["fish"], Scene.Point("fish-bank"));
        var ice = Scene.Renderer("ice");
        ice.Color = Color.White.WithAlpha(0);

        Hints(1, 2, 3, 4, 5, 6, 7);
        Way(
            1,
            "stork",
            "cross-bird",
            RiverActors.Bird(art),
            new Level36GirlBird { _to = Across() },
            Level.GirlBirdPlay
        );
        Way(
            2,
            "wand",
            "cross-ice",
            RiverActors.Ice(art),
            new Level36GirlElsa { _to = Across(), _frozenRiver = ice },
            Level.GirlElsaPlay
        );
        Way(
            3,
            "shoes",
            "cross-jump",
            RiverActors.Jumper(art),
            new Level36GirlMario { _to = Scene.Point("across") },
            Level.GirlMarioPlay
        );
        Way(
            4,
            "sword",
            "cross-sword",
            RiverActors.Sword(art),
            new Level36GirlMagicSword { _to = Scene["across-high"].LocalPosition },
            Level.GirlMagicSwordPlay
        );
        var thread = Scene["thread"];
        Way(
            5,
            "web",
            "cross-thread",
            RiverActors.Thread(art),
            new Level36GirlSpider { _to = Across(), _arrived = thread.Hide },
            Level.GirlSpiderPlay,
            thread.Show
        );
        Swing(6);
        Way(
            7,
            "fish",
            "cross-fish",
            RiverActors.Fish(art),
            Level._level36GirlLast = new Level36GirlLast { _to = Across(), _success = Scene["cheer"] },
            Level.LastGirl
        );

        var ringGirl = Crossing(
            "cross-ring",
            RiverActors.Ring(art),
            new Level36GirlPhao
            {
                _from = Scene.Point("ring-in"),
                _des = Scene.Point("ring-out"),
                _phaoScare = Scene["bitten"],
            }
        );
        Scene["ring"].OnTap(() => Dress(ringGirl), Level.GirlPhaoPlay, Scene["ring"].Hide, Advance);
        Scene.When(() => Scene["bitten"].IsActive, () => ringGirl.SetAnimation("scared", loop: true));

        Scene.WhenBegun(Says(0));
        Scene.WhenBegun(() => waiting[0].SetAnimation("front", loop: true));
        Scene.WhenWon(() => Scene.Burst("cheer", Effects.Confetti));
        Scene.Sway("vine", degrees: 3, seconds: 2.6f);
        Scene.Bob("fish", units: 0.05f, seconds: 0.8f);
    }

    /// <summary>A way over: its thing, once tapped, carries the head of the queue to the far bank.</summary>
    private void Way(
        int step,
        string thing,
        string marker,
        Actor actor,
        Level36GirlBase crossing,
        Action play,
        params Action[] also
    )
    {
        var girl = Crossing(marker, actor, crossing);
        Scene[thing]
            .OnTap([
                Says(step),
                Solves(step),
                () => Dress(girl),
                play,
                Scene[thing].Hide,
                Snap,
                Advance,
                .. also,
            ]);
    }

    /// <summary>The vine: the swing turns about the branch, from the head of the queue to the far bank.</summary>
    private void Swing(int step)
    {
        var swing = Scene["swing"];
        swing.LocalRotation = -18;
        var hanging = Scene["swing-girl"];
        var girl = Crossing(
            "swing-girl",
            RiverActors.Swing(Scene.Drawing),
            swing.Add(
                new Level36GirlTarzan
                {
                    _rotationDesZ = 18,
                    _spriteRenderHeight = 9.2f,
                    _hanging = hanging,
                }
            )
        );
        var hand = hanging.AddChild(new SceneObject("hand"));
        hand.LocalPosition = new Vector2(0, 2.3f);
        Scene["swing-vine"].Add(new Stretch { _to = new WorldPoint(hand) });
        Scene["vine"]
            .OnTap(
                Says(step),
                Solves(step),
                () => Dress(girl),
                Level.GirlTarzanPlay,
                Scene["vine"].Hide,
                Snap,
                Advance
            );
    }

    private SkeletonAnimation Crossing(string marker, Actor actor, Level36GirlBase crossing)
    {
        var girl = Scene.Place(marker, actor);
        var owner = crossing.Owner ?? girl.Owner.Add(crossing).Owner;
        var arrived = crossing._arrived;
        var who = 0;
        crossing._arrived = () =>
        {
            arrived?.Invoke();
            over[who].Owner.Show();
            FishJumpsIfLast();
        };
        Dressings[girl] = index => who = index;
        owner.Hide();
        return girl;
    }

    /// <summary>
    /// The fish first leaps out while the one before her is still crossing, when no press is taken. It leaps again,
    /// with a splash, as she lands, so that the jump the hint speaks of comes just when a tap on it works.
    /// </summary>
    private void FishJumpsIfLast()
    {
        if (Level.Girls.Count != 1)
            return;
        Level._fish.JumpTo(Level._fishDes.Position, 1, 1, 0.6f);
        Scene.Burst("fish", Effects.Splash);
    }

    private readonly Dictionary<SkeletonAnimation, Action<int>> Dressings = [];

    /// <summary>Before she plays, the figure takes on the looks of the girl at the head of the queue.</summary>
    private void Dress(SkeletonAnimation figure)
    {
        // Once everyone is over, after the win, a way over has nobody left to carry.
        if (Level.Girls.Count == 0)
            return;
        var head = Girls - Level.Girls.Count;
        Dressings[figure](head);
        figure.Owner.Show();
        figure.Wear($"girl-{head}");
    }

    /// <summary>The rest of the queue steps up, and the new head looks at the water.</summary>
    private void Advance()
    {
        for (var i = 0; i < Level.Girls.Count; i++)
        {
            var girl = Level.Girls[i];
            girl.LocalMoveTo(places[i].At, 0.6f);
            girl.ScaleTo(places[i].Scale, 0.6f);
            girl.Get<SkeletonAnimation>().React("step", then: i == 0 ? "front" : "idle");
        }
    }

    private void Snap() => crocodile.React("snap");

    private Vector2 Across() => Scene["across"].LocalPosition;
}
