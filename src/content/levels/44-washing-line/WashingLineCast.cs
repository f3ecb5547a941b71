/*
 * Supplies the actors for the washing-day garden: each method builds a new Actor from a look, its
 * props and its named animations. WashingLineTemplate places them, then drives three of them by
 * slot and animation name, and hands the mouse to the level. A name changed here must change there
 * too.
 */
namespace Tozzle.Content;

/// <summary>Granny on washing day, the dog who has one more sock than anybody, a bird and a mouse.</summary>
internal static class WashingLineCast
{
    private static readonly Person Gran = Cast.Granny with
    {
        Clothes = Clothes.Apron.In(Color.Hex(0x7cc4b4), Color.White),
        Hair = Hair.Bun.In(HairColors.Grey),
        Face = Expression.Worried,
    };

    /// <summary>
    /// The sock on her hat starts visible, because it is the one with id 16; Hang(16) clears the
    /// slot.
    /// </summary>
    public static Actor Granny(Illustration art) =>
        new Actor(Gran)
            .Prop("head-sock", art.Part("head-sock"), on: "hat", y: 112)
            .Plays("idle", Motions.Think)
            .Plays(
                "glad",
                Motions.Cheer.Lasting(1).Face(Expression.Laugh).Then(Motions.Idle.Face(Expression.Happy))
            )
            .Plays("puzzled", Motions.Shocked.Face(Expression.Puzzled))
            .Plays("end", Motions.Laugh.Face(Expression.Laugh));

    /// <summary>
    /// The extra sock stays hidden until the win shows its slot.
    /// </summary>
    public static Actor Dog(Illustration art) =>
        new Actor(Animal.Dog)
            .Prop("twentieth", art.Part("twentieth"), on: "head", x: 14, y: -36, hidden: true)
            .Plays("idle", AnimalMotions.Sit.Face(Expression.Sly))
            .Plays("happy", AnimalMotions.Happy.Face(Expression.Laugh));

    public static Actor Bird() =>
        new Actor(Animal.Bird.In(Palette.Blue))
            .Plays("idle", BirdMotions.Idle)
            .Plays("cross", BirdMotions.Scared.Face(Expression.Angry));

    public static Actor Mouse() =>
        new Actor(Animal.Mouse)
            .Plays("begin", AnimalMotions.Scared.Lasting(0.8f).Face(Expression.Shocked))
            .Plays("action", AnimalMotions.Angry.Face(Expression.Angry));
}
