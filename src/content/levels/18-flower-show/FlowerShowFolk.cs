/*
 * Builds the three people of the flower show, places them in the scene and remembers the mood that
 * each one rests in. The constructor starts them all in "begin". Cheer then changes one person's
 * mood and makes all three react before settling, and Celebrate sets them all to a looping finish.
 * The clip names used by those methods are the ones that Person registers, so the two must stay in
 * step.
 */
namespace Tozzle.Content;

/// <summary>Dad, Granny and Auntie on the morning of the flower show, each cheering up as they are made ready.</summary>
internal sealed class FlowerShowFolk
{
    private static readonly Person DadLook = Cast.Dad with
    {
        SkinTone = SkinTones.Brown,
        Hair = Hair.Tousled.In(HairColors.Black),
        Clothes = Clothes.Dungarees.In(Color.Hex(0x5f8fc8), Color.Hex(0xf2e6c8)),
        Shoes = Shoes.Boots.In(Color.Hex(0x3f7a34)),
    };

    private static readonly Person GrannyLook = Cast.Granny with
    {
        SkinTone = SkinTones.Fair,
        Hair = Hair.Curls.In(HairColors.Grey),
        Clothes = Clothes.Cardigan.In(Color.Hex(0xb9a0e0), Color.Hex(0x8f9fd0)),
        Shoes = Shoes.Boots.In(Color.Hex(0xef8fb0)),
    };

    private static readonly Person AuntieLook = Cast.Auntie with
    {
        SkinTone = SkinTones.Olive,
        Hair = Hair.Ponytail.In(HairColors.Brown),
        Clothes = Clothes.Apron.In(Color.Hex(0xffe08a), Color.Hex(0xef8f5c)),
        Shoes = Shoes.Boots.In(Color.Hex(0xffc94d)),
        HasLashes = true,
    };

    /// <summary>
    /// Maps each person to the clip they settle in after a reaction. The constructor fills in all
    /// three, which is why loops over it reach the whole family.
    /// </summary>
    private readonly Dictionary<SkeletonAnimation, string> moods = [];

    public FlowerShowFolk(LevelScene scene)
    {
        Dad = scene.Place("dad", Person(DadLook, Motions.Idle.Face(Expression.Grumpy)));
        Granny = scene.Place(
            "granny",
            Person(GrannyLook, Motions.Idle.With(Poses.Holding).Face(Expression.Bored))
        );
        Auntie = scene.Place(
            "auntie",
            Person(
                AuntieLook,
                Motions.Idle.With(Poses.Holding).Face(Expression.Bored with { Mouth = "flat" })
            )
        );
        foreach (var one in (SkeletonAnimation[])[Dad, Granny, Auntie])
            moods[one] = "begin";
    }

    public SkeletonAnimation Dad { get; }

    public SkeletonAnimation Granny { get; }

    public SkeletonAnimation Auntie { get; }

    /// <summary>Whether someone has a thing in hand that must stay in it, so that they cheer without raising it.</summary>
    public Func<SkeletonAnimation, bool> KeepsHold { get; set; } = _ => false;

    /// <summary>The one made better laughs, the others stare, and each settles in a mood that rises with how ready they are.</summary>
    public void Cheer(SkeletonAnimation who, float ready)
    {
        // With ready as a share of finished tasks, Dad's three tasks give 0.33, "begin", then
        // 0.67, "idle", then 1, "proud". The mood is stored before the loop, so the reaction below
        // already settles in the new one.
        moods[who] =
            ready >= 1 ? "proud"
            : ready >= 0.5f ? "idle"
            : "begin";
        // KeepsHold is asked first and afresh on each call, so even the person being cheered
        // stares instead of laughing while it holds. The others go back to their own stored moods,
        // not to the new one.
        foreach (var (one, mood) in moods)
            one.React(
                KeepsHold(one) ? "stare"
                    : one == who ? "laugh"
                    : "amazed",
                then: mood
            );
    }

    public void Celebrate()
    {
        foreach (var one in moods.Keys)
            one.SetAnimation("end", loop: true);
    }

    /// <summary>
    /// Only the opening motion differs from person to person. "stare" and "amazed" share a face,
    /// but "stare" keeps the holding pose where "amazed" throws the arms up.
    /// </summary>
    private static Actor Person(Person look, Motion begin) =>
        new Actor(look)
            .Plays("begin", begin)
            .Plays("idle", Motions.Idle.With(Poses.Holding).Face(Expression.Smile))
            .Plays("amazed", Motions.Idle.With(Poses.ArmsUp).Face(Expression.Amazed))
            .Plays("stare", Motions.Idle.With(Poses.Holding).Face(Expression.Amazed))
            .Plays("laugh", Motions.Laugh)
            .Plays("proud", Motions.Proud.Face(Expression.Happy))
            .Plays("end", Motions.Cheer);
}
