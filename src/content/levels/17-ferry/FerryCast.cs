/*
 * Builds the animated ferryman, goat and wolf, each a drawing with motions that are started by
 * name, so renaming a motion here means renaming it wherever it is struck or set. The cabbage is
 * no actor; FerryTemplate makes it from two still pictures. The "craving" prop on both animals
 * must keep that name, since Daydreams clears and shows it by the same word.
 */
namespace Tozzle.Content;

/// <summary>The ferryman and his three passengers, each with an eye on somebody's dinner.</summary>
internal static class FerryCast
{
    /// <summary>
    /// Each read builds a new actor, so keep the animation that Scene.Place returns rather than
    /// reading this again.
    /// </summary>
    public static Actor Ferryman =>
        new Actor(
            Cast.Grandpa with
            {
                Hat = Hat.SunHat,
                Beard = Beard.Full,
                Clothes = Clothes.Vest.In(Palette.Blue),
            }
        )
            .Plays("idle", Motions.Idle.Face(Expression.Content))
            .Plays("move", Motions.Work.Face(Expression.Worried))
            .Plays("proud", Motions.Proud.Face(Expression.Happy))
            .Plays("shocked", Motions.Shocked.Face(Expression.Shocked).Then(Motions.Cry))
            .Plays("end", Motions.Cheer.Face(Expression.Laugh));

    /// <summary>
    /// The motions "eat", "die" and "end" hide the cabbage bubble themselves; the others leave it
    /// to Daydreams.
    /// </summary>
    public static Actor Goat(Illustration art) =>
        new Actor(new Animal(Illustration.Load("levels/17-ferry/goat.svg"), "goat").In(Color.Hex(0xf2ead8)))
            .Prop("craving", art.Part("craving-cabbage"), on: "head", x: 60, y: 150)
            .Plays("idle", AnimalMotions.Idle.Face(Expression.Sly with { Mouth = "muzzle" }))
            .Plays("happy", AnimalMotions.Happy.Face(Expression.Happy))
            .Plays("wary", AnimalMotions.Idle.Face(Expression.Worried with { Mouth = "muzzle" }))
            .Plays("eat", AnimalMotions.Eat.Face(Expression.Wicked).Hide("craving"))
            .Plays("die", AnimalMotions.Scared.Face(Expression.Dizzy).Hide("craving"))
            .Plays("end", AnimalMotions.Happy.Face(Expression.Laugh).Hide("craving"));

    /// <summary>
    /// A little larger than its drawing, with the bubble 10 units higher than the goat's. It has no
    /// "die", but has "idle2", a contented sit with the bubble hidden.
    /// </summary>
    public static Actor Wolf(Illustration art) =>
        new Actor(
            new Animal(Illustration.Load("levels/17-ferry/wolf.svg"), "wolf").In(Color.Hex(0x9a9aaa)) with
            {
                Size = 1.1f,
            }
        )
            .Prop("craving", art.Part("craving-goat"), on: "head", x: 60, y: 160)
            .Plays("idle", AnimalMotions.Idle.Face(Expression.Sly with { Mouth = "muzzle" }))
            .Plays("happy", AnimalMotions.Happy.Face(Expression.Wink))
            .Plays("wary", AnimalMotions.Idle.Face(Expression.Worried with { Mouth = "muzzle" }))
            .Plays("eat", AnimalMotions.Pounce.Face(Expression.Wicked).Hide("craving"))
            .Plays(
                "idle2",
                AnimalMotions.Sit.Face(Expression.Content with { Mouth = "muzzle" }).Hide("craving")
            )
            .Plays("end", AnimalMotions.Sit.Face(Expression.Happy).Hide("craving"));
}
