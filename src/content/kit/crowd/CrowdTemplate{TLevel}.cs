namespace Tozzle.Content;

/// <summary>The template of a wide picture in which people hide. Hints come in the order in which they are listed.</summary>
internal abstract class CrowdTemplate<TLevel> : LevelTemplate<TLevel>
    where TLevel : FindPeopleLevel, new()
{
    private const float TickScale = 0.2f;

    private static readonly Vector2 BesideHead = new(-1.3f, 1.1f);

    /// <summary>All that is above a marker.</summary>
    private static readonly Rect AboveRim = new(new Vector2(-20, 0), new Vector2(20));

    private readonly Dictionary<string, HiddenPerson> people = [];

    /// <summary>Pinned to the screen, in front of the picture and behind the HUD.</summary>
    protected SceneObject Overlay { get; } = Canvas.Create("levelCanvas");

    /// <summary>Beside the count, about 90 px wide: what to look out for.</summary>
    protected abstract Sprite Emblem { get; }

    protected abstract void Populate();

    protected sealed override void Wire()
    {
        Level.LevelType = LevelType.FindPeople;
        Level.UI_Level_1Prefab = () => CounterPanel.Showing(Emblem);
        Level.levelChildTrans = Scene.Root;
        // A hint can slide the picture past its edge, so the drawing and its collider go on beyond it.
        Scene.Root.Add(new BoxCollider { Size = Scene.Extent.Bounds.Size + LevelScene.UsualFrame.WithY(0) });
        Scene.Root.AddChild(Overlay);
        var cue = PanCue.Build(Overlay, Scene.Root, Level.PanLimit);
        Scene.WhenWon(cue.Hide);
        Scene.WhenBegun(() => BaseLevel.Say($"s_start_{Number}"));
        Populate();
    }

    /// <summary>Adds a target to the hints. When tapped, it says the line of its object: "s_dialog_12_lamp".</summary>
    protected void List(BaseItemTarget target)
    {
        Level.itemTargetInfos =
        [
            .. Level.itemTargetInfos,
            new() { ID = Level.itemTargetInfos.Length, BaseItemTarget = target },
        ];
        Scene.When(() => target.IsActive, () => BaseLevel.Say($"s_dialog_{Number}_{target.Owner.Name}"));
    }

    protected void Conceal(params Hider[] hiders) => Array.ForEach(hiders, Conceal);

    /// <summary>Someone who is not sought, but moves. They rest while off the screen.</summary>
    protected SkeletonAnimation Bystander(string id, Actor actor) => Resting(Scene.Place(id, actor));

    protected void Fill(params Extra[] extras)
    {
        foreach (var extra in extras)
        {
            Scene[extra.Id].Add(new SpriteRenderer { Sprite = extra.Still });
            if (extra.Rocks > 0)
                Scene.Sway(extra.Id, extra.Rocks, seconds: 2.2f);
        }
    }

    protected void WhenFound(string id, Action reaction) => Scene.When(() => people[id].IsActive, reaction);

    private static SkeletonAnimation Resting(SkeletonAnimation skeleton)
    {
        skeleton.Owner.Add(new Offstage(skeleton));
        return skeleton;
    }

    private void Conceal(Hider hider)
    {
        var place = Scene[hider.Id];
        var figure = Resting(hider.ToActor().AddTo(place.AddChild("figure")));
        if (hider.Sunk > 0)
            figure.Owner.Add(new Mask { Area = AboveRim });
        place.Add(new MarkedArea(Hider.Showing(figure, hider.Sunk)));

        var badge = Scene.Root.AddChild(new SceneObject("found") { LocalScale = new Vector2(TickScale) });
        badge.Add(new BoneFollower(figure, "skull") { Offset = BesideHead });
        var tick = badge.Add(new SpriteRenderer { Sprite = GameplayScene.Art("tick"), Alpha = 0 });

        List(people[hider.Id] = place.Add(new HiddenPerson { Box2D = place.Box(), SpriteRenderer = tick }));
        WhenFound(hider.Id, () => figure.SetAnimation("found", loop: false));
    }
}
