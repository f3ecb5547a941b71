using Dravik;

namespace Tozzle.Content;

/// <summary>A level's drawing as objects, by the ids of their groups. The frame is centred on the root.</summary>
internal sealed partial class LevelScene
{
    private const string FrameId = "frame";
    private const int FrontOrder = 1000;
    public static readonly Vector2 UsualFrame = new(11.25f, 16);

    private readonly Dictionary<string, SceneObject> named;

    public LevelScene(Illustration drawing, string name)
    {
        Drawing = drawing;
        Root = drawing.Instantiate(name);
        named = Root.SelfAndDescendants()
            .Where(each => drawing.Has(each.Name))
            .DistinctBy(each => each.Name)
            .ToDictionary(each => each.Name);

        var frame = drawing.Has(FrameId) ? drawing[FrameId].Bounds : Rect.Around(Vector2.Zero, UsualFrame);
        foreach (var child in Root.Children)
            child.LocalPosition -= frame.Center;
        Frame = Measure("view", frame.Moved(-frame.Center));
        Extent = Measure("extent", drawing.Bounds.Moved(-frame.Center));
    }

    public Illustration Drawing { get; }
    public SceneObject Root { get; }

    /// <summary>Never drawn: the part of the picture that the stage fits between the bars.</summary>
    public SpriteRenderer Frame { get; }

    /// <summary>Never drawn: the whole picture, however wide or tall.</summary>
    public SpriteRenderer Extent { get; }

    public SceneObject this[string id] =>
        named.GetValueOrDefault(id) ?? throw new KeyNotFoundException($"{Drawing} has no object \"{id}\".");

    public SceneObject[] All(params string[] ids) => [.. ids.Select(id => this[id])];

    /// <summary>The objects "note-0", "note-1" and so on.</summary>
    public SceneObject[] Numbered(string stem, int count) =>
        [.. Enumerable.Range(0, count).Select(n => this[$"{stem}-{n}"])];

    public void Show(params string[] ids) => Array.ForEach(All(ids), Visibility.Show);

    public void Hide(params string[] ids) => Array.ForEach(All(ids), Visibility.Hide);

    public SpriteRenderer Renderer(string id) => this[id].Get<SpriteRenderer>();

    /// <summary>The drawing's part that a thing's picture will change to, made ready with the scene.</summary>
    public Sprite Later(string id, string part)
    {
        var sprite = Drawing.Part(part);
        Renderer(id).WillShow(sprite);
        return sprite;
    }

    /// <summary>A point marker, an empty named group, as a place for a toolkit script to send things to.</summary>
    public WorldPoint Point(string id) =>
        Drawing.Has(id)
        && Drawing[id] is { IsMarker: true, Children: [] } piece
        && piece.Bounds.Size == Vector2.Zero
            ? new WorldPoint(this[id])
            : throw new ArgumentException($"{Drawing} has no point marker \"{id}\".", nameof(id));

    /// <summary>Shows a group only within an area, however its contents move: someone at a window.</summary>
    public void Confine(string group, string toArea) =>
        this[group].Add(new Mask { Area = AreaOf(toArea).Transformed(this[group].WorldMatrix.Inverse()) });

    /// <summary>What an object covers or marks, in the level's units while the level is being built.</summary>
    public Rect AreaOf(string id) => this[id].DrawnArea().Transformed(this[id].WorldMatrix);

    /// <summary>A hidden sheet of one colour in front of the whole level, to fade through.</summary>
    public SpriteRenderer Cover(Color color)
    {
        var cover = Block("cover", Extent.Bounds.Grown(UsualFrame.X));
        cover.Color = color;
        cover.SortingOrder = FrontOrder;
        return cover.Hidden();
    }

    /// <summary>The sound of a wrong move, for a reaction that turns a wrong guess down.</summary>
    public static void Buzz() => GameController.Instance.MusicManager.PlayWrongSound();

    /// <summary>A flash of white over the whole level, made ready now, for a reaction to set off.</summary>
    public Action Flash(float seconds)
    {
        var glare = Cover(Color.White);
        return () =>
        {
            glare.Show();
            glare.FadeTo(0, seconds);
        };
    }

    /// <summary>A collider in front of the whole level that swallows every press while it is switched on.</summary>
    public BoxCollider Blocker()
    {
        var blocker = Root.AddChild("blocker");
        blocker.SortingOrder = FrontOrder;
        return blocker.Add(new BoxCollider { Size = 2 * Extent.Bounds.Size, IsEnabled = false });
    }

    /// <summary>Runs a reaction once, in the first frame in which the condition holds.</summary>
    public void When(Func<bool> condition, Action reaction) => Root.Add(new Cue(condition, reaction));

    /// <summary>As play starts: the time for an opening line, where the script says none.</summary>
    public void WhenBegun(Action reaction) =>
        When(static () => GameplayController.Instance.isPlayingGame, reaction);

    public void WhenWon(Action reaction) =>
        When(static () => GameplayController.Instance.Outcome == LevelOutcome.Won, reaction);

    /// <summary>Not at a time-out, which a revive may take back.</summary>
    public void WhenLost(Action reaction) =>
        When(static () => GameplayController.Instance.IsLostForGood, reaction);

    private SpriteRenderer Measure(string name, Rect area)
    {
        var block = Block(name, area);
        block.IsEnabled = false;
        return block;
    }

    private SpriteRenderer Block(string name, Rect area) =>
        Root.AddChild(new SceneObject(name) { LocalPosition = area.Center, LocalScale = area.Size })
            .Add(new SpriteRenderer { Sprite = Marks.Get("block") });
}
