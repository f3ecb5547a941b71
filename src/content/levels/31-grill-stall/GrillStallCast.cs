namespace Tozzle.Content;

/// <summary>The two guests at the grill stall: a monk who eats no meat, and a girl who eats nothing else.</summary>
internal static class GrillStallCast
{
    private static readonly Color Saffron = Color.Hex(0xf29a2e);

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
        ).Plays("begin", Motions.Idle.With(Poses.HandsClasped).Face(Expression.Content)).Plays("action1", Motions.Eat.Lasting(1.6f).Face(Expression.Happy).Then(Motions.Proud.Face(Expression.Smile))).Plays("action2", Motions.Shocked.Face(Expression.Shocked)).Plays("end2", Motions.Refuse.Face(Expression.Sick)).Plays("end", Motions.Laugh.Face(Expression.Laugh));

    public static Actor Girl =>
        new Actor(
            Cast.Girl with
            {
                Clothes = Clothes.StarTee.In(Palette.Pink),
                Hair = Hair.Pigtails.In(HairColors.Black),
            }
        )
            .Plays("begin", Motions.Idle.Face(Expression.Happy))
            .Plays(
                "action1",
                Motions.Eat.Lasting(1.6f).Face(Expression.Happy).Then(Motions.Cheer.Lasting(0.7f))
            )
            .Plays("action2", Motions.Shocked.Face(Expression.Shocked))
            .Plays("end2", Motions.Cry.Face(Expression.Crying))
            .Plays("end", Motions.Cheer.Face(Expression.Laugh));
}
