/*
 * Builds the monk, the girl and the cat for the grill stall, each with a set of named animations.
 * GrillStallTemplate places them and picks animations by these names, so a name changed here must
 * change there too. Each property makes a new actor whenever it is read, so later changes of mood
 * go through the animation that Scene.Place returns.
 */
namespace Tozzle.Content;

/// <summary>
/// The two guests at the grill stall, a monk who eats no meat and a girl who eats nothing else, and the cat who
/// would eat anything with fins.
/// </summary>
internal static class GrillStallCast
{
    private static readonly Color Saffron = Color.Hex(0xf29a2e);

    /// <summary>
    /// "hopeful" belongs to him alone, for when the girl is handed a vegetable dish that he would
    /// have liked. "begin" is the state he returns to after that and after "eager".
    /// </summary>
    public static Actor Monk => new Actor(
            new Person
            {
                Build = Build.Elder,
                SkinTone = SkinTones.Tan,
                Hair = Hair.Bald,
                Clothes = Clothes.Robe.In(Saffron, Color.Hex(0xc4561e)),
                Marking = Marking.Wrinkles,
                Face = Expression.Content,
            }
        ).Plays("begin", Motions.Idle.With(Poses.HandsClasped).Face(Expression.Content)).Plays("eager", Motions.Think.Face(Expression.InLove)).Plays("hopeful", Motions.PresentBoth.Face(Expression.Happy)).Plays("action1", Motions.Eat.Lasting(1.6f).Face(Expression.Happy).Then(Motions.Proud.Face(Expression.Smile))).Plays("action2", Motions.Shocked.Face(Expression.Shocked)).Plays("end2", Motions.Refuse.Face(Expression.Sick)).Plays("end", Motions.Laugh.Face(Expression.Laugh));

    /// <summary>
    /// Her "action1" is 1.6 seconds of eating followed by 0.7 of cheering, 2.3 in all.
    /// </summary>
    public static Actor Girl =>
        new Actor(
            Cast.Girl with
            {
                Clothes = Clothes.StarTee.In(Palette.Pink),
                Hair = Hair.Pigtails.In(HairColors.Black),
            }
        )
            .Plays("begin", Motions.Idle.Face(Expression.Happy))
            .Plays("eager", Motions.Wave.Face(Expression.InLove))
            .Plays(
                "action1",
                Motions.Eat.Lasting(1.6f).Face(Expression.Happy).Then(Motions.Cheer.Lasting(0.7f))
            )
            .Plays("action2", Motions.Shocked.Face(Expression.Shocked))
            .Plays("end2", Motions.Cry.Face(Expression.Crying))
            .Plays("end", Motions.Cheer.Face(Expression.Laugh));

    /// <summary>
    /// "greedy" serves both as a passing reaction and, once the level is won, as a loop.
    /// </summary>
    public static Actor Cat =>
        new Actor(Animal.Cat.In(Color.Hex(0x6b6478), Palette.Paper))
            .Plays("idle", AnimalMotions.Sit)
            .Plays("greedy", AnimalMotions.Beg.Face(Expression.InLove));
}
