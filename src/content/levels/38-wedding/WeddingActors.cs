/*
 * Builds the figures of the wedding level, each with its motions stored under names. WeddingCast
 * supplies the looks; WeddingTemplate places the figures, hands most of them to the level, and
 * starts several motions by name. The husband's receiver and durian bite start hidden, and the
 * motion that uses each one shows it.
 */
using static Tozzle.Content.Motions;
using static Tozzle.Content.Side;

namespace Tozzle.Content;

/// <summary>How the brides hope, flutter and flee, and how the husband gives himself away, trick by trick.</summary>
internal static class WeddingActors
{
    /// <summary>
    /// WeddingTemplate plays "gasp" and then "begin" on the brides still waiting at each trick,
    /// loops "flee" on one who runs off, and strikes "end" on the one who stays.
    /// </summary>
    public static Actor Bride(Person bride) =>
        new Actor(bride with { Face = Expression.InLove })
            .Layer("khan_trum_4", Hat.Veil.In(Color.White))
            .Plays("begin", Idle.With(Poses.HandsClasped).Look(1, 0.2f).Face(Expression.InLove))
            .Plays("action", Idle.Rock("head", 6, 0.3f).Face(Expression.Hurt))
            .Plays("action2", Flail.Face(Expression.Scared with { Sign = "alarm" }))
            .Plays("gasp", Shocked.Face(Expression.Shocked with { Sign = "alarm" }))
            .Plays("flee", Flee.Face(Expression.Sick))
            .Plays("end", Love.Face(Expression.InLove with { Sign = "hearts" }));

    /// <summary>Seated behind the table, so that only his top shows; his wig can be taken off by the script.</summary>
    public static Actor Husband(Illustration art) =>
        new Actor(WeddingCast.Husband)
            .Layer("wig", Hair.Quiff.In(HairColors.Brown))
            .Prop("receiver", art.Part("receiver"), "grip-r", 0, 10, hidden: true)
            .Prop("bite", art.Part("durian-bite"), "grip-l", 0, 10, hidden: true)
            .Plays("begin", Sit.Arm(Right, 40, 100, "open").Face(Expression.Sly with { Sign = "hearts" }))
            .Plays("action", Sit.Arm(Both, 150, 40, "open").Face(Expression.Singing with { Sign = "notes" }))
            .Plays("action2", Eat.Seated().Show("bite").Face(Expression.Happy))
            .Plays(
                "action3",
                Shocked.Seated().Lasting(0.6f).Then(Cry.Seated()).Show("receiver").Face(Expression.Crying)
            )
            .Plays("action4", Dizzy.Seated().Face(Expression.Dizzy));

    /// <summary>
    /// A figure separate from the seated husband. WeddingTemplate hides him at first, and his
    /// becoming active is what sends the remaining bride to the altar.
    /// </summary>
    public static Actor Groom() =>
        new Actor(WeddingCast.Groom)
            .Plays("idle", Cheer.Face(Expression.Happy))
            .Plays("action", Dance.Face(Expression.Laugh with { Sign = "hearts" }));

    /// <summary>
    /// "gives-up" replaces the talking "idle" when the level raises NoMoneyEventOff.
    /// </summary>
    public static Actor Cashier(Illustration art) =>
        new Actor(WeddingCast.Cashier)
            .Prop("bill", art.Part("bill"), "grip-r", 0, 20)
            .Plays("idle", Point.Arm(Right, 120, 20).Face(Expression.Grumpy).Talking())
            .Plays("gives-up", Sad.Face(Expression.Sad));
}
