/*
 * Dresses the woman, her date and the cat, and names the motions and slots DateNightTemplate
 * drives. Her steps are counted there, and the first Moods row the count reaches names the motion
 * she settles into. The rows must run from high to low: 4 steps fail 5 and stop at "better", and 2
 * still give "hurrying".
 */
namespace Tozzle.Content;

/// <summary>She is still in her face mask and curlers; he is early, with flowers; the cat has seen it all before.</summary>
internal static class DateNightCast
{
    /// <summary>Her face as she gets ready: the first whose number of steps she has done.</summary>
    public static readonly (int Done, string Mood)[] Moods =
    [
        (5, "ready"),
        (3, "better"),
        (1, "hurrying"),
        (0, "idle"),
    ];

    /// <summary>
    /// The dress belongs to her base look and the gown is a layer of its own, so the template's
    /// dress step lists only the gown to go and the necklace to come. Hidden slots wait for their
    /// step. Slot names are repeated as strings in the template, so rename both together. Setting
    /// Sign to null leaves her puzzled face without a sign.
    /// </summary>
    public static Actor Woman(Illustration art) =>
        new Actor(
            Cast.YoungWoman with
            {
                SkinTone = SkinTones.Fair,
                Hair = Hair.Rollers.In(HairColors.Auburn),
                Clothes = Clothes.Dress.In(Color.Hex(0xe84a5f), Palette.Yellow),
                Shoes = Shoes.Slippers.In(Palette.Pink),
            }
        )
            .Layer("gown", Clothes.Robe.In(Color.Hex(0xffd98a), Palette.Paper))
            .Layer("hairdo", Hair.Waves.In(HairColors.Auburn), hidden: true)
            .Prop("mask", art.Part("face-mask"), on: "face", over: "skull")
            .Prop("blush", art.Part("blush"), on: "face", over: "skull", hidden: true)
            .Prop("liner", art.Part("liner"), on: "face", over: "eyes", hidden: true)
            .Prop("necklace", art.Part("necklace"), on: "clothes", hidden: true)
            .Plays("idle", Motions.Idle.With(Poses.HandsClasped).Face(Expression.Worried))
            .Plays("hurrying", Motions.Idle.Face(Expression.Puzzled with { Sign = null }))
            .Plays("better", Motions.Idle.With(Poses.HandsOnHips).Face(Expression.Content))
            .Plays("ready", Motions.Proud.Face(Expression.Happy))
            .Plays("pleased", Motions.Cheer.Face(Expression.Laugh))
            .Plays("caught", Motions.Shocked.Face(Expression.Shocked).Then(Motions.Cry))
            .Plays("end", Motions.Love.Face(Expression.InLove));

    /// <summary>
    /// "smitten" is his winning motion and "fright" his losing one, a shock that runs on into fear.
    /// </summary>
    public static Actor Date() =>
        new Actor(
            Cast.YoungMan with
            {
                SkinTone = SkinTones.Tan,
                Clothes = Clothes.Suit.In(Palette.Navy, Palette.Yellow),
                Trousers = Trousers.Long.In(Palette.Navy),
                Shoes = Shoes.Plain.In(HairColors.Black),
                InRightHand = Illustration.Load("props/things.svg").Part("bouquet"),
            }
        )
            .Plays("idle", Motions.Idle.Face(Expression.Shy))
            .Plays("smitten", Motions.Love.Face(Expression.InLove))
            .Plays("fright", Motions.Shocked.Face(Expression.Scared).Then(Motions.Scared));

    /// <summary>
    /// "laughing" keeps the seated motion of "idle" and changes only the face; the template plays
    /// it when the level is lost.
    /// </summary>
    public static Actor Cat() =>
        new Actor(Animal.Cat)
            .Plays("idle", AnimalMotions.Sit.Face(Expression.Bored))
            .Plays("pleased", AnimalMotions.Happy.Face(Expression.Happy))
            .Plays("laughing", AnimalMotions.Sit.Face(Expression.Laugh));
}
