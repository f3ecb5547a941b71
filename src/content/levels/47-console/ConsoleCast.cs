/*
 * Describes the people and the mouse of the console level, and builds them as actors with layers,
 * props and named animations. ConsoleTemplate places these actors in its scenes and then drives
 * them by name, so a string changed here must change in its React and SetAnimation calls too.
 * Queen copies Friend and Worker copies Gamer; static fields are set in the order they are
 * written, so each copy must stay below its source. The factory methods build a new Actor per
 * call, so a scene can add animations to its own.
 */
namespace Tozzle.Content;

/// <summary>The girl who lives in her console, her friend, the boy who grabs, and the mouse who sees him off.</summary>
internal static class ConsoleCast
{
    /// <summary>
    /// Skin, hair and trousers set here carry over to Worker, which replaces just the clothes and
    /// shoes.
    /// </summary>
    public static readonly Person Gamer = Cast.YoungWoman with
    {
        SkinTone = SkinTones.Brown,
        Hair = Hair.Ponytail.In(HairColors.Black),
        Clothes = Clothes.Hoodie.In(Palette.Purple),
        Trousers = Trousers.Long.In(Palette.Navy),
        Shoes = Shoes.Slippers.In(Palette.Pink),
    };

    /// <summary>
    /// Friend2 lays the gifts over this outfit, while Queen replaces the dress and shoes outright
    /// but keeps the hair and freckles.
    /// </summary>
    public static readonly Person Friend = Cast.YoungWoman with
    {
        Hair = Hair.Bob.In(HairColors.Ginger),
        Clothes = Clothes.Dress.In(Palette.Grey),
        Shoes = Shoes.Plain.In(Palette.Slate),
        Marking = Marking.Freckles,
    };

    public static readonly Person Grabber = Cast.YoungMan with
    {
        Hair = Hair.Tousled.In(HairColors.Blond),
        Clothes = Clothes.StarTee.In(Palette.Orange),
        Hat = Hat.Cap.In(Palette.Green),
    };

    /// <summary>The friend dressed up at last: what she is given goes on over her grey dress.</summary>
    public static readonly Person Queen = Friend with
    {
        Clothes = Clothes.Gown.In(Palette.Pink),
        Shoes = Shoes.Heels.In(Palette.Yellow),
        Hat = Hat.Crown,
    };

    /// <summary>
    /// The suit has the same two colours as the "suit" layer she wears to the office in the flat,
    /// so change both together or she will arrive at the party in another one.
    /// </summary>
    public static readonly Person Worker = Gamer with
    {
        Clothes = Clothes.Suit.In(Palette.Navy, Palette.Mint),
        Shoes = Shoes.Plain,
    };

    /// <summary>Her friend, and what she will be given, in slots of their own.</summary>
    public static Actor Friend2() =>
        new Actor(Friend)
            .Layer("old-dress", Clothes.Apron.In(Color.Hex(0x9c8a74)))
            .Layer("new-dress", Clothes.Gown.In(Palette.Pink))
            .Layer("new-shoes", Shoes.Heels.In(Palette.Yellow))
            .Layer("new-crown", Hat.Crown)
            .Plays("idle", Motions.Idle.Face(Expression.Sad))
            .Plays("pleased", Motions.Love.Face(Expression.InLove))
            .Plays("happy", Motions.Idle.Face(Expression.Happy))
            .Plays("bop", Motions.Run.Lasting(0.4f).Then(Motions.Hit).Face(Expression.Angry))
            .Plays("begin", Motions.Proud.Face(Expression.Laugh));

    /// <summary>
    /// Serves both her room and the flat; the room adds "talk" and "cheer" to its own actor.
    /// </summary>
    public static Actor Boy() =>
        new Actor(Grabber)
            .Plays("idle", Motions.Idle.Face(Expression.Sly))
            .Plays("grab", Motions.Sneak.Lasting(0.9f).Face(Expression.Wicked))
            .Plays("scared", Motions.Scared.Face(Expression.Scared))
            .Plays("gloat", Motions.Laugh.Face(Expression.Wicked))
            .Plays("bopped", Motions.Shocked.Then(Motions.Dizzy).Face(Expression.Dizzy));

    /// <summary>
    /// The bag is a prop, hidden at first, which the flat drags off the mouse by the name "bag".
    /// "fetch" brings it out partway through, at 0.7, while "offer" gives no such delay.
    /// </summary>
    public static Actor Mouse(Illustration art) =>
        new Actor(Animal.Mouse)
            .Prop("bag", art.Part("satchel"), on: "head", y: -90, scale: 2.2f, hidden: true)
            .Plays("idle", AnimalMotions.Idle)
            .Plays("attack", AnimalMotions.Pounce.Then(AnimalMotions.Angry))
            .Plays("fetch", AnimalMotions.Run.Lasting(1.2f).Show("bag", at: 0.7f).Then(AnimalMotions.Happy))
            .Plays("offer", AnimalMotions.Beg.Show("bag"));
}
