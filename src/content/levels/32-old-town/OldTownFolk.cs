using static Tozzle.Content.Motions;

namespace Tozzle.Content;

/// <summary>A dad on holiday who photographs everything, and his daughter, who grows more bored with every snap.</summary>
internal sealed class OldTownFolk
{
    /// <summary>Their moods from each number of snaps up: the first that they have reached is theirs.</summary>
    private static readonly (int From, string Dad, string Girl)[] Moods =
    [
        (7, "ecstatic", "asleep"),
        (4, "thrilled", "sulking"),
        (0, "keen", "bored"),
    ];

    private static readonly Person Tourist = Cast.Dad with
    {
        Hat = Hat.SunHat.In(Palette.Yellow),
        Clothes = Clothes.Shirt.In(Palette.Orange),
        Trousers = Trousers.Shorts.In(Palette.Slate),
        Glasses = Glasses.Dark,
        Shoes = Shoes.Trainers,
    };

    private static readonly Person Daughter = Cast.Girl with
    {
        Clothes = Clothes.StarTee.In(Palette.Pink, Palette.Yellow),
        Trousers = Trousers.Shorts.In(Palette.Navy),
        Hat = Hat.Cap.In(Palette.Sky),
        Hair = Hair.Bob,
    };

    private int snaps;

    public OldTownFolk(LevelScene scene)
    {
        var art = scene.Drawing;
        Dad = scene.Place(
            "tourist",
            new Actor(Tourist)
                .Prop("camera", art.Part("camera"), "grip-r", 0, 10)
                .Plays("keen", Aiming.Face(Expression.Happy))
                .Plays("thrilled", Aiming.Face(Expression.Laugh))
                .Plays("ecstatic", Aiming.Face(Expression.InLove))
                .Plays("snap", Aiming.Lasting(0.8f).Face(Expression.Wink with { Sign = "idea" }))
                .Plays("end", Cheer.Face(Expression.Laugh with { Sign = "stars" }))
        );
        Girl = scene.Place(
            "girl",
            new Actor(Daughter)
                .Prop("cone", art.Part("cone"), "grip-r", 0, 20, hidden: true)
                .Plays("bored", Idle.With(Poses.ArmsFolded).Face(Expression.Bored))
                .Plays("sulking", Idle.With(Poses.HandsOnHips).Face(Expression.Grumpy))
                .Plays("asleep", Idle.With(Poses.ArmsFolded).Face(Expression.Asleep))
                .Plays("sigh", Sad.Lasting(0.8f).Face(Expression.Sad))
                .Plays("end", Cheer.Face(Expression.Happy).Show("cone"))
        );
    }

    public SkeletonAnimation Dad { get; }

    public SkeletonAnimation Girl { get; }

    /// <summary>The camera held up to his eye.</summary>
    private static Motion Aiming => Idle.Arm(Side.Right, 80, 110).Arm(Side.Left, 60, 120);

    /// <summary>One more snap: a wink from him, a sigh from her, and both of them further gone.</summary>
    public void Snapped()
    {
        snaps++;
        var mood = Moods.First(mood => snaps >= mood.From);
        Dad.React("snap", then: mood.Dad);
        Girl.React("sigh", then: mood.Girl);
    }

    public void PoseWin()
    {
        Dad.Strike("end");
        Girl.Strike("end");
    }
}
