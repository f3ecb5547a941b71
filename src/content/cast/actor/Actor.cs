namespace Tozzle.Content;

/// <summary>
/// Builds the skeleton that a level's script drives: its figures, props, skins and named animations.
/// docs/cast.md shows how.
/// </summary>
public sealed partial class Actor
{
    private const string Idle = "idle";

    private readonly List<Figure> figures = [];
    private readonly List<Bone> bones = [];
    private readonly List<Slot> slots = [];
    private readonly Dictionary<string, Skin> skins = [];
    private readonly OrderedDictionary<string, Motion> motions = [];

    /// <summary>An actor whose figures all come by <see cref="With"/>.</summary>
    public Actor() => SkinNamed(Platform.Skin.DefaultName);

    public Actor(Puppet puppet)
        : this() => With("", puppet);

    /// <summary>
    /// Adds a figure in front of the others; a negative scale flips it. Its bones and slots are called
    /// "name/head" and so on, and <see cref="Motion.For"/> aims a motion at it.
    /// </summary>
    public Actor With(string name, Puppet puppet, float x = 0, float y = 0, float scale = 1)
    {
        figures.Add(new Figure(name, puppet, Armature.At(x, y, 0, new(scale, Math.Abs(scale)))));
        var armature = figures[^1].Assemble();
        bones.AddRange(armature.Bones);
        slots.AddRange(armature.Slots.Select(each => each.Slot));
        foreach (var ((slot, attachment), (sprite, place)) in armature.Pictures)
            DefaultSkin.Set(slot, attachment, sprite, place);
        return this;
    }

    /// <summary>Names an animation: all the motions at once. The first one named loops from the start.</summary>
    public Actor Plays(string name, params Motion[] together)
    {
        motions[name] = together.Aggregate(Motion.Pose, (all, motion) => all.With(motion));
        return this;
    }

    /// <summary>Gives an object this actor's skeleton, with its origin on the object.</summary>
    public SkeletonAnimation AddTo(SceneObject owner)
    {
        motions.TryAdd(Idle, Motion.Pose);
        var known = bones.Select(bone => bone.Name).Concat(slots.Select(slot => slot.Name)).ToHashSet();
        var rig = new Rig(
            $"\"{owner.Name}\"",
            bones,
            slots,
            skins.Values,
            motions.Select(each => each.Value.Renamed(name => Resolve(name, known)).ToAnimation(each.Key)),
            figures.Select(LifeOf)
        );
        var skeleton = new SkeletonAnimation(rig);
        skeleton.SetAnimation(motions.GetAt(0).Key, loop: true);
        return owner.Add(skeleton);
    }

    /// <summary>A prop keeps its bare name, also in a motion that is meant for one figure.</summary>
    private static string Resolve(string name, HashSet<string> known) =>
        !known.Contains(name) && name.Split('/', 2) is [_, var bare] && known.Contains(bare) ? bare : name;

    /// <summary>Each figure lives at a pace of its own, so that no two blink together.</summary>
    private static Animation LifeOf(Figure figure, int index) =>
        figure
            .Puppet.Life.From(1.3f * index)
            .Speed(1 + 0.07f * index)
            .Lasting(3600)
            .Renamed(name => figure.Prefix + name)
            .ToAnimation("life");

    private Figure FigureNamed(string name) =>
        figures.Find(figure => figure.Name == name)
        ?? throw new KeyNotFoundException($"The actor has no figure \"{name}\".");
}
