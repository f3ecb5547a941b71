namespace Tozzle.Content;

/// <summary>Writes a level's target table, a row a call, in the order of the ids. Things are named by their ids.</summary>
internal sealed partial class Targets(LevelScene scene, int number)
{
    private const float RingWidth = 1.1f;

    private readonly List<Step> steps = [];

    public Step<ItemTargetTypeTap> Tap(int id, string thing) =>
        Add(id, scene[thing], new ItemTargetTypeTap());

    /// <summary>A hidden thing, found by a tap. The magnifier hints at it, so it needs no words.</summary>
    /// <param name="reveal">The drawing that then fades in; without one, a ring around the thing does.</param>
    public Step<ItemTargetTapFade> Find(int id, string thing, string? reveal = null) =>
        Add(id, scene[thing], new ItemTargetTapFade { SpriteRenderer = FoundLook(thing, reveal) }).Hint("");

    /// <summary>As <see cref="Find"/>, by a long press, which shows its progress.</summary>
    public Step<ItemTargetTypeHold> Hold(int id, string thing, string? reveal = null, float seconds = 1) =>
        Add(
                id,
                scene[thing],
                new ItemTargetTypeHold { SpriteRenderer = FoundLook(thing, reveal), MaxTime = seconds }
            )
            .Hint("")
            .With(static target => target.Owner.Add<HoldGauge>());

    /// <summary>A target of any kind, on the object's collider.</summary>
    public Step<T> Add<T>(int id, SceneObject thing, T target)
        where T : BaseItemTarget
    {
        if (id != steps.Count)
            throw new InvalidOperationException(
                $"Level {number} lists target {id} where {steps.Count} is due."
            );
        target.ID = id;
        target.Box2D = thing.Box();
        var step = new Step<T>(thing.Add(target), scene, $"{number}_{id}");
        steps.Add(step);
        return step;
    }

    /// <summary>The rows so far, for a table of the script's own. What is not taken fills the level's.</summary>
    public BaseItemTargetInfo[] TakeRows()
    {
        BaseItemTargetInfo[] rows = [.. steps.Select(step => step.Row)];
        steps.Clear();
        return rows;
    }

    /// <summary>A transparent sprite that shows the thing as found once it is faded in.</summary>
    private SpriteRenderer FoundLook(string thing, string? reveal)
    {
        var look = reveal is null ? RingAround(scene[thing]) : scene.Renderer(reveal);
        look.Alpha = 0;
        look.Show();
        return look;
    }

    private static SpriteRenderer RingAround(SceneObject thing)
    {
        var box = thing.Box();
        var ring = thing.AddChild("found");
        ring.LocalPosition = box.Offset;
        ring.LocalScale = new Vector2(Math.Max(box.Size.X, box.Size.Y) / RingWidth);
        ring.SortingOrder = 1;
        return ring.Add(new SpriteRenderer { Sprite = Marks.Get("found") });
    }
}
