/*
 * Describes the camping boy, his parents, the dog and the bird, and builds an actor for each with
 * its named animations. LakesideCampTemplate places them and plays those animations by name as
 * jobs are done, so the names must agree on both sides. The parents' "look" answers progress at
 * the camp, and their "action" is what PoseWin strikes.
 */
namespace Tozzle.Content;

/// <summary>The boy who said he could set up camp alone, his parents out fishing, a thieving dog and a bird.</summary>
internal static class LakesideCampCast
{
    private static readonly Person Camper = Cast.Boy with
    {
        Hat = Hat.Cap.In(Color.Hex(0xffc94d)),
        Clothes = Clothes.Tee.In(Color.Hex(0x4fa3c9)),
        Trousers = Trousers.Shorts.In(Color.Hex(0xc9a46a)),
        Shoes = Shoes.Boots.In(Color.Hex(0x8a5a3a)),
        Face = Expression.Worried,
    };

    private static readonly Person Mum = Cast.Mum with
    {
        Hat = Hat.SunHat.In(Color.Hex(0xf3d28a), Color.Hex(0xe8643c)),
        Clothes = Clothes.Vest.In(Color.Hex(0x6fae5a)),
        Face = Expression.Content,
    };

    private static readonly Person Dad = Cast.Dad with
    {
        Hat = Hat.Fedora.In(Color.Hex(0x7a6a4a)),
        Beard = Beard.Full,
        Clothes = Clothes.Jacket.In(Color.Hex(0xe96f5b)),
        Face = Expression.Content,
    };

    /// <summary>
    /// "glad" cheers for one second and then settles into a happy idle; it is played after each job
    /// until only the gong is left, when the template loops "proud" instead. PoseWin strikes
    /// "proud" for him too, not "action", which ends in tears.
    /// </summary>
    public static Actor Boy() =>
        new Actor(Camper)
            .Plays("idle", Motions.Think)
            .Plays(
                "glad",
                Motions.Cheer.Lasting(1).Face(Expression.Laugh).Then(Motions.Idle.Face(Expression.Happy))
            )
            .Plays("proud", Motions.Proud.Face(Expression.Laugh))
            .Plays("action", Motions.Shocked.Face(Expression.Shocked).Then(Motions.Cry));

    // Out on the lake until they are called in; "action" is them paddling home and waving.
    public static Actor Mother() =>
        new Actor(Mum)
            .Plays("idle", Motions.Listen)
            .Plays("look", Motions.Shocked.Face(Expression.Amazed).Then(Motions.Idle.Face(Expression.Happy)))
            .Plays("action", Motions.Wave.Face(Expression.Laugh).Talking());

    /// <summary>
    /// Lighting the fire sets off his "look", as grilling the fish does the mother's. The pointing
    /// is held to 1.2 seconds before he goes back to idling.
    /// </summary>
    public static Actor Father() =>
        new Actor(Dad)
            .Plays("idle", Motions.Think.Face(Expression.Bored))
            .Plays("look", Motions.Point.Lasting(1.2f).Face(Expression.Amazed).Then(Motions.Idle))
            .Plays("action", Motions.Wave.Face(Expression.Laugh).Talking());

    /// <summary>
    /// The template empties the slot "fish" by this name when the dog is tapped, and then shows a
    /// separate scene object, also called "fish", that can be dragged to the fire. Renaming the
    /// prop would leave a fish in its mouth.
    /// </summary>
    public static Actor Dog(Illustration art) =>
        new Actor(Animal.Dog.In(Color.Hex(0xd9a066)))
            .Prop("fish", art.Part("mouth-fish"), on: "head", x: 40, y: -40)
            .Plays("idle", AnimalMotions.Sit.Face(Expression.Sly))
            .Plays("sorry", AnimalMotions.Sad.Face(Expression.Shy))
            .Plays("happy", AnimalMotions.Happy.Face(Expression.Laugh));

    /// <summary>
    /// "cross" is its answer to the sweets being taken.
    /// </summary>
    public static Actor Bird() =>
        new Actor(Animal.Bird.In(Palette.Yellow))
            .Plays("idle", BirdMotions.Sing)
            .Plays("cross", BirdMotions.Scared.Face(Expression.Angry));
}
