/*
 * Builds the six actors of the reading room, each a person's or animal's look with motions bound
 * to string names. QuietLibraryTemplate places them and later picks motions by those names, so a
 * name changed here must change there too. "idle" is the noisy state; "stir", "calm", "sulk" and
 * "shush" are what the template turns to once a noise is taken away.
 */
namespace Tozzle.Content;

/// <summary>
/// The librarian who cannot stand a sound but her own stamp, and her reading room's noisiest regulars.
/// </summary>
internal static class QuietLibraryCast
{
    /// <summary>
    /// The with expression copies Cast.Granny, so whatever is not set here keeps her values and the
    /// shared Granny stays as she was.
    /// </summary>
    private static readonly Person Keeper = Cast.Granny with
    {
        Hair = Hair.Bun.In(HairColors.Grey),
        Glasses = Glasses.Square.In(Color.Hex(0x3d2b35)),
        Clothes = Clothes.Cardigan.In(Color.Hex(0x3f7a5a), Color.Hex(0xffd15c)),
        Face = Expression.Angry,
    };

    private static readonly Person Sleeper = Cast.Grandpa with
    {
        Clothes = Clothes.Jumper.In(Color.Hex(0xc9a46a)),
        Shoes = Shoes.Slippers.In(Color.Hex(0x7a3346)),
        Face = Expression.Asleep,
    };

    private static readonly Person Cruncher = Cast.Boy with
    {
        Clothes = Clothes.Stripes.In(Color.Hex(0xef6f6c), Color.White),
        Trousers = Trousers.Long.In(Palette.Blue),
        Face = Expression.Happy,
    };

    /// <summary>The slot "stamp" is her date stamp, which she thumps until it is taken away.</summary>
    public static Actor Librarian(Illustration art) =>
        new Actor(Keeper)
            .Prop("stamp", art.Part("fist-stamp"), on: "grip-r")
            .Plays("idle", Motions.Work.Face(Expression.Angry))
            .Plays("shush", Motions.Point.Face(Expression.Grumpy))
            .Plays(
                "glad",
                Motions
                    .Shocked.Lasting(0.8f)
                    .Face(Expression.Amazed)
                    .Then(Motions.Idle.Face(Expression.Content))
            )
            .Plays("end", Motions.Sleep.With(Poses.ArmsFolded));

    /// <summary>
    /// "stir" keeps the sleeping motion and changes only the face, so hushing his snores does not
    /// wake him; "end" has him point and talk while the winning bubble shows.
    /// </summary>
    public static Actor Grandpa() =>
        new Actor(Sleeper)
            .Plays("idle", Motions.Sleep.Seated())
            .Plays("stir", Motions.Sleep.Seated().Face(Expression.Content))
            .Plays("end", Motions.Point.Seated().Face(Expression.Grumpy).Talking());

    /// <summary>
    /// "sulk" chains a refusal, held for Lasting(1), into bored thinking. The template starts it
    /// with loop: false, and PoseWin strikes it too, since he has no "end".
    /// </summary>
    public static Actor Boy() =>
        new Actor(Cruncher)
            .Plays("idle", Motions.Eat.Face(Expression.Happy))
            .Plays(
                "sulk",
                Motions.Refuse.Lasting(1).Face(Expression.Grumpy).Then(Motions.Think.Face(Expression.Bored))
            );

    public static Actor Baby() =>
        new Actor(Cast.Baby with { Face = Expression.Laugh })
            .Plays("idle", Motions.Cheer.Face(Expression.Laugh))
            .Plays("calm", Motions.Sit.Face(Expression.Content));

    public static Actor Cat() =>
        new Actor(Animal.Cat.In(Palette.Grey))
            .Plays("idle", AnimalMotions.Pounce.Face(Expression.Wicked))
            .Plays("calm", AnimalMotions.Sleep);

    public static Actor Parrot() =>
        new Actor(Animal.Bird.In(Palette.Green))
            .Plays("idle", BirdMotions.Sing.Face(Expression.Angry))
            .Plays("calm", BirdMotions.Idle.Face(Expression.Asleep));
}
