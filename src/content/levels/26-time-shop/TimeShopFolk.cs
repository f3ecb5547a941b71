using static Tozzle.Content.Motions;

namespace Tozzle.Content;

/// <summary>The time mender behind the counter, and the girl who brought in everything that needs mending.</summary>
internal sealed class TimeShopFolk
{
    private static readonly Person MenderLook = Cast.Granny with
    {
        Clothes = Clothes.Coat.In(Color.Hex(0x4fb86a), Palette.Yellow),
        Glasses = Glasses.Round.In(Color.Hex(0xc9a04a)),
        Hair = Hair.Bun.In(HairColors.White),
    };

    private static readonly Person CustomerLook = Cast.Girl with
    {
        Clothes = Clothes.Dungarees.In(Palette.Yellow, Palette.Red),
        Hair = Hair.Plaits.In(HairColors.Ginger),
        Marking = Marking.Freckles,
    };

    public TimeShopFolk(LevelScene scene)
    {
        Mender = scene.Place(
            "mender",
            new Actor(MenderLook)
                .Plays("idle", Idle.With(Poses.HandsClasped).Face(Expression.Content))
                .Plays("glum", Idle.With(Poses.HandsClasped).Face(Expression.Worried))
                .Plays("right", Proud.Lasting(1.2f).Face(Expression.Happy with { Sign = "stars" }))
                .Plays("wrong", Shocked.Lasting(1.2f).Face(Expression.Worried with { Sign = "drops" }))
                .Plays("win", Cheer.Face(Expression.Laugh with { Sign = "notes" }))
                .Plays("lose", Cry.Face(Expression.Crying))
        );
        Girl = scene.Place(
            "customer",
            new Actor(CustomerLook)
                .Plays("idle", Idle.Arm(Side.Right, 40, 90, "open").Face(Expression.Puzzled))
                .Plays("glum", Sad.Face(Expression.Sad))
                .Plays("right", Cheer.Lasting(1.2f).Face(Expression.Laugh))
                .Plays("wrong", Scared.Lasting(1.2f).Face(Expression.Shocked with { Sign = "alarm" }))
                .Plays("win", Dance.Face(Expression.Happy with { Sign = "hearts" }))
                .Plays("lose", Angry.Face(Expression.Angry with { Sign = "anger" }))
        );
    }

    public SkeletonAnimation Mender { get; }

    public SkeletonAnimation Girl { get; }

    private bool hasSpoilt;

    /// <summary>
    /// Both of them at a change: a cheer when it went its right way, a fright when not. Once a thing is spoilt,
    /// they stay glum between cheers, since the shop cannot end well any more.
    /// </summary>
    public void React(bool isRight)
    {
        hasSpoilt |= !isRight;
        var how = isRight ? "right" : "wrong";
        var then = hasSpoilt ? "glum" : "idle";
        Mender.React(how, then);
        Girl.React(how, then);
    }

    public void Strike(string ending)
    {
        Mender.Strike(ending);
        Girl.Strike(ending);
    }
}
