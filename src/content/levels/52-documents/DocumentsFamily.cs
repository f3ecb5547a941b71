namespace Tozzle.Content;

/// <summary>A mother and father at home, their son far away in his room, and his sister, who keeps him going.</summary>
internal static class DocumentsFamily
{
    public static readonly Person Mother = Cast.Mum with { Clothes = Clothes.Cardigan.In(Palette.Plum) };

    public static readonly Person Son = Cast.YoungMan with
    {
        SkinTone = SkinTones.Tan,
        Hair = Hair.Tousled.In(HairColors.Brown),
        Clothes = Clothes.Pyjamas.In(Palette.Sky),
        Trousers = Trousers.Long.In(Palette.Sky),
        Shoes = Shoes.Slippers.In(Palette.Navy),
    };

    /// <summary>What he travels in: a clean shirt, trousers and trainers, for his pyjamas and slippers.</summary>
    public static Person Dressed(Person him) =>
        him with
        {
            Clothes = Clothes.Shirt.In(Palette.Cream, Palette.Sky),
            Trousers = Trousers.Long.In(Palette.Navy),
            Shoes = Shoes.Trainers,
        };

    public static readonly Person Sister = Cast.Student with
    {
        SkinTone = SkinTones.Tan,
        Hair = Hair.Ponytail.In(HairColors.Brown),
    };

    /// <summary>A parent at the kitchen counter: chatting, then each with news to give.</summary>
    public static Actor Parent(Person parent, Motion end) =>
        new Actor(parent)
            .Plays("idle", Motions.Idle.Face(Expression.Content))
            .Plays("begin_talk", Motions.Talk.Face(Expression.Happy).Talking())
            .Plays("begin", Motions.Listen.Face(Expression.Smile))
            .Plays("end_talk", Motions.Talk.Face(Expression.Worried).Talking())
            .Plays("end", end);

    /// <summary>
    /// Him, from fast asleep in his chair to at the door with his case, and a word at each stage. His hair sticks up
    /// until the skin "combed" is put on, and he is in his pyjamas until the skin "dressed" is; the two go together.
    /// </summary>
    public static Actor Him(Illustration art)
    {
        var sleepy = Son with { Hair = new Hair(art, "bed-head").In(HairColors.Brown) };
        var him = new Actor(sleepy)
            .Skin("combed", Son)
            .Skin("dressed", Dressed(sleepy))
            .Prop("case", art.Part("case-art"), on: "grip-r", y: -60, hidden: true)
            .Plays("sleep", Motions.Sit.Face(Expression.Asleep))
            .Plays("sleep_talk", Motions.Sit.Face(Expression.Asleep).Talking());
        foreach (var (name, motion, face, talk) in Stages)
            him = him.Plays(name, motion.Face(face)).Plays($"{name}_talk", motion.Face(talk).Talking());
        return him;
    }

    private static readonly (string, Motion, Expression, Expression)[] Stages =
    [
        ("awake", Motions.Sit, Expression.Dizzy, Expression.Bored),
        ("up", Motions.Idle, Expression.Puzzled, Expression.Shocked),
        ("dressed", Motions.Proud, Expression.Content, Expression.Happy),
        ("ready", Motions.Idle, Expression.Happy, Expression.Laugh),
    ];
}
