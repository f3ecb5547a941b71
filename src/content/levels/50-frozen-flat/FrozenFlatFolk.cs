using Dravik;
using static Tozzle.Content.Motions;

namespace Tozzle.Content;

/// <summary>Grandpa, whose face thaws with every warm thing, and the cat who would rather keep hers.</summary>
internal sealed class FrozenFlatFolk
{
    /// <summary>Grandpa's mood from each temperature up: the first that the level has reached is his.</summary>
    private static readonly (int From, string Mood)[] Moods =
    [
        (Level50Controller.Goal, "cosy"),
        (10, "warm"),
        (-5, "thaw"),
        (-25, "shiver"),
        (int.MinValue, "frozen"),
    ];

    private readonly Level50Controller level;
    private string mood = "frozen";

    public FrozenFlatFolk(LevelScene scene, Level50Controller level)
    {
        this.level = level;
        var art = scene.Drawing;
        Grandpa = scene.Place(
            "grandpa",
            new Actor(Look)
                .Prop("frost", art.Part("frozen-moustache"), on: "face", y: -70, over: "mouth", hidden: true)
                .Plays("frozen", Huddled(Expression.Scared with { Mouth = "teeth" }, 0.12f).Show("frost"))
                .Plays("shiver", Huddled(Expression.Worried with { Mouth = "teeth" }, 0.25f))
                .Plays("thaw", Sit.Face(Expression.Content))
                .Plays("warm", Sit.Face(Expression.Happy).Talking())
                .Plays("cosy", Sit.Face(Expression.InLove))
                .Plays(
                    "end",
                    Sit.With(Poses.ArmsUp).Face(Expression.Laugh).Lasting(1.2f).Then(Sleep.Seated())
                )
        );
        Cat = scene.Place(
            "cat",
            new Actor(Animal.Cat)
                .Plays("idle", AnimalMotions.Sit.Face(Expression.Worried).Rock("body", 2, 0.2f))
                .Plays("cross", AnimalMotions.Angry)
                .Plays("heaped", AnimalMotions.Sleep.Face(Expression.Content with { Sign = "hearts" }))
        );
    }

    public SkeletonAnimation Grandpa { get; }

    public SkeletonAnimation Cat { get; }

    /// <summary>A chill of a cardigan over his pyjamas, and nothing on his head but a nightcap.</summary>
    private static Person Look =>
        Cast.Grandpa with
        {
            Clothes = Clothes.Pyjamas.In(Color.Hex(0x8fb0d8), Palette.Paper),
            Hat = Hat.Nightcap.In(Color.Hex(0x8fb0d8)),
            Shoes = Shoes.Slippers.In(Palette.Slate),
        };

    /// <summary>After every warm thing, Grandpa looks as warm as the flat now is.</summary>
    public void Warm()
    {
        var now = Moods.First(each => level._current >= each.From).Mood;
        if (now == mood)
            return;
        mood = now;
        Grandpa.SetAnimation(now, loop: true);
    }

    /// <summary>The cat takes it badly when her own things go on the heap, unless she is on it herself.</summary>
    public void Protest()
    {
        if (Cat.Current?.Name != "heaped")
            Cat.React("cross", then: "idle");
    }

    /// <summary>On the armrest, off the floor and her shadow.</summary>
    public void CurlUp()
    {
        Cat.ClearSlot("shadow");
        Cat.SetAnimation("heaped", loop: true);
    }

    public void PoseWin()
    {
        Grandpa.Strike("cosy");
        Cat.ClearSlot("shadow");
        Cat.Strike("heaped");
    }

    private static Motion Huddled(Expression face, float shake) =>
        Sit.With(Poses.ArmsFolded).Rock("torso", 2, shake).Rock("head", 3, shake * 0.8f).Face(face);
}
