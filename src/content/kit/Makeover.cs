namespace Tozzle.Content;

/// <summary>
/// Stages a left-or-right quiz: a presenter shows two cards, and the thing picked flies to the model.
/// The drawing has the areas "left" and "right" in a group "answers", the marker "set-aside",
/// and the parts "option-card" and, for an option called "hat", "hat-option".
/// </summary>
internal sealed class Makeover(LevelScene scene, (string Left, string Right)[] options)
{
    private const float FlightSeconds = 0.8f;
    private const float FirstSize = 0.5f;

    /// <summary>Where a pick lands on the model, from between the feet.</summary>
    private static readonly Vector2 Chest = new(0, 3.4f);

    private static readonly string[] Sides = ["left", "right"];

    private static readonly Effect Glitter = loop =>
        new()
        {
            Sprites = [Marks.Get("sparkle"), Marks.Get("star")],
            Loop = loop,
            Count = 18,
            Seconds = 0.8f,
            Area = new Vector2(2.4f, 5),
            Speed = 2,
            Size = 0.6f,
            Spin = 180,
        };

    private readonly List<string> picks = [];

    /// <summary>For the presenter's "choose", at whose end the answers can be pressed: no card shows yet.</summary>
    public static Motion Withholding =>
        Sides.Aggregate(
            Motion.Pose,
            (motion, side) => motion.Hide(side).Hide($"{side}-card").Scale($"{side}-card", FirstSize)
        );

    /// <summary>For the animation that follows it: the cards spring up, and rock in the presenter's hands.</summary>
    public static Motion Offering =>
        Cards(card => Motion.Once(0.25f).Scale(card, (0, FirstSize), (0.25f, 1, Ease.OutBack)))
            .Then(Cards(card => Motion.Loop(1.6f).Rock(card, 2, 1.6f)));

    /// <summary>The options picked so far, by name, in the order of the steps.</summary>
    public IReadOnlyList<string> Picks => picks;

    /// <summary>Places the presenter, whose skins "phase1" onwards hold the cards of each step.</summary>
    public SkeletonAnimation Presenter(string marker, Actor presenter)
    {
        var size = scene[marker].LocalScale.X;
        foreach (var side in Sides)
        {
            var at = Sprite.PixelsPerUnit * scene[marker].ToLocal(scene.AreaOf(side).Center);
            presenter
                .Prop($"{side}-card", null, x: at.X, y: at.Y, scale: 1 / size)
                .Prop(side, null, on: $"{side}-card");
            for (var step = 0; step < options.Length; step++)
            {
                presenter.Skin(
                    $"phase{step + 1}",
                    ($"{side}-card", scene.Drawing.Part("option-card")),
                    (side, Picture(step, side))
                );
            }
        }
        return scene.Place(marker, presenter);
    }

    /// <summary>Places the model, who points to the left in "choose1" and to the right in "choose2", and twirls.</summary>
    public SkeletonAnimation Model(string marker, Actor model)
    {
        var twirl = Motion
            .Once(0.4f)
            .With(Poses.Standing.With(Poses.ArmsUp).Face(Expression.Laugh))
            .ScaleX("body", 1, -1, 1)
            .MoveY("body", 0, 40, 0);
        var point = Motions.Point.Face(Expression.Happy).Lasting(0.4f);
        return scene.Place(
            marker,
            model.Plays("choose1", point.Mirrored().Then(twirl)).Plays("choose2", point.Then(twirl))
        );
    }

    /// <summary>The group of the two targets, which serve for every step and leave the hints to the script.</summary>
    public SceneObject Answers(Targets targets)
    {
        foreach (var (id, side) in Sides.Index())
            targets.Tap(id, side).Hint("").With(static target => target.IsNotDisableBox2D = true);
        return scene["answers"];
    }

    /// <summary>Shows each pick. That of the step <paramref name="setAside"/> is not worn yet, and waits nearby.</summary>
    public void ShowPicks(SkeletonAnimation presenter, SkeletonAnimation model, int setAside, int step = 0) =>
        scene.When(
            () => model.Current!.Name is "choose1" or "choose2",
            () =>
            {
                var side = Sides[model.Current!.Name == "choose1" ? 0 : 1];
                picks.Add(Option(step, side));
                presenter.ClearSlot(side);
                if (step == setAside)
                    Throw(step, side, scene["set-aside"], Vector2.Zero, thing => thing.SortingOrder = 0);
                else
                    Throw(step, side, model.Owner, Chest, thing => thing.Destroy());
                model.Current.Complete += () =>
                {
                    if (step == setAside)
                        scene.Burst("set-aside", Effects.Sparkles);
                    else
                        scene.Burst(model.Owner.Name, Glitter);
                    if (step + 1 < options.Length)
                        ShowPicks(presenter, model, setAside, step + 1);
                };
            }
        );

    private static Motion Cards(Func<string, Motion> motion) =>
        motion("left-card").With(motion("right-card"));

    private void Throw(int step, string side, SceneObject catcher, Vector2 to, Action<SceneObject> onLanding)
    {
        var thing = catcher.AddChild("pick");
        thing.Add(new SpriteRenderer { Sprite = Picture(step, side) });
        thing.SortingOrder = 1;
        thing.Position = scene.AreaOf(side).Center;
        thing.LocalJumpTo(to, power: 1.5f, jumps: 1, FlightSeconds).OnComplete(() => onLanding(thing));
    }

    private Sprite Picture(int step, string side) => scene.Drawing.Part($"{Option(step, side)}-option");

    private string Option(int step, string side) => side == "left" ? options[step].Left : options[step].Right;
}
