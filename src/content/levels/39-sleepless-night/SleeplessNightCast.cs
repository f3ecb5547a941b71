/*
 * Builds the boy and the two versions of his dog, and maps progress to the boy's resting face.
 * SleeplessNightTemplate places each actor and then drives the boy by animation name, so a Mood in
 * the table must also be a name given to Plays in Boy. The table is searched from the top for the
 * first Done that is not above the steps done, so it must run from high to low and end with 0.
 */
using static Tozzle.Content.Motions;

namespace Tozzle.Content;

/// <summary>The boy who cannot sleep, and his dog, who would rather sleep inside.</summary>
internal static class SleeplessNightCast
{
    /// <summary>His face as the room gets ready for sleep: the first whose number of steps he has done.</summary>
    public static readonly (int Done, string Mood)[] Moods =
    [
        (4, "drowsy"),
        (3, "cosy"),
        (2, "itchy"),
        (1, "brave"),
        (0, "idle"),
    ];

    /// <summary>
    /// Besides the moods, the template plays "got-one" after a hit, "pleased" after a finished step
    /// and "end" on winning, so a name changed here must change there too.
    /// </summary>
    public static Actor Boy() =>
        new Actor(
            Cast.Boy with
            {
                SkinTone = SkinTones.Olive,
                Hair = Hair.Tousled.In(HairColors.Brown),
                Clothes = Clothes.Pyjamas.In(Color.Hex(0x7ccf6a), Palette.Paper),
                Shoes = Shoes.Bare,
            }
        )
            .Plays("idle", Sit.With(Poses.ArmsFolded).Rock("torso", 2, 0.3f).Face(Expression.Scared))
            .Plays("brave", Sit.Face(Expression.Worried))
            .Plays(
                "itchy",
                Sit.Arm(Side.Right, 150, 100, "open").Face(Expression.Grumpy with { Sign = "anger" })
            )
            .Plays("got-one", Sit.Arm(Side.Right, 150, 100, "open").Face(Expression.Laugh))
            .Plays("cosy", Sit.Face(Expression.Content))
            .Plays("drowsy", Sit.Face(Expression.Bored with { Sign = "snore" }))
            .Plays("pleased", Sit.With(Poses.ArmsUp).Face(Expression.Happy))
            .Plays("end", Sleep.Seated());

    public static Actor DogOutside() =>
        new Actor(Animal.Dog.In(Color.Hex(0xd9a066))).Plays(
            "idle",
            AnimalMotions.Beg.Face(Expression.Crying)
        );

    /// <summary>
    /// Shares its coat colour with DogOutside so that the two read as one dog; change both
    /// together.
    /// </summary>
    public static Actor DogInside() =>
        new Actor(Animal.Dog.In(Color.Hex(0xd9a066)))
            .Plays("idle", AnimalMotions.Happy.Face(Expression.Laugh).Lasting(1.5f).Then(AnimalMotions.Sleep))
            .Plays("end", AnimalMotions.Sleep);
}
