namespace Tozzle.Content;

/// <summary>A sleepy dad on the morning of his walk, the son who means to come along, and the daughter too.</summary>
internal sealed class EarlyStartFamily(Illustration art)
{
    private static readonly Person Walker = Cast.Dad with
    {
        Hair = Hair.Crop.In(HairColors.Black),
        Beard = Beard.Full.In(HairColors.Black),
        Clothes = Clothes.Shirt.In(Color.Hex(0x6fae5a)),
        Trousers = Trousers.Shorts.In(Color.Hex(0xc9a46a)),
        Shoes = Shoes.Slippers.In(Color.Hex(0xff9fb8)),
        Face = Expression.Puzzled,
    };

    private static readonly Person Stowaway = Cast.Boy with
    {
        Clothes = Clothes.Hoodie.In(Color.Hex(0xffc94d)),
        Trousers = Trousers.Long.In(Palette.Blue),
        Face = Expression.Happy,
    };

    private static readonly Person Sister = Cast.Girl with
    {
        Clothes = Clothes.Pyjamas.In(Color.Hex(0xb889e0), Color.White),
        Shoes = Shoes.Slippers.In(Color.Hex(0xffd15c)),
        Face = Expression.Amazed,
    };

    /// <summary>
    /// What he carries has a slot each, "Ba_lo2" the rucksack, "tui2" the packed lunch, "Ngan" the map in his
    /// pocket and "keys" the car keys; what he wears has a layer each, shown as he puts it on. He wonders
    /// aloud, with a "?" by his head, until his hat is on or his keys are out of the bowl, and plays "settled" after.
    /// </summary>
    public Actor Father() =>
        new Actor(Walker)
            .Prop("Ba_lo2", art.Part("pack"), on: "clothes", over: "hair-back")
            .Prop("tui2", art.Part("lunch"), on: "grip-l", y: -60)
            .Prop("Ngan", art.Part("pocket-map"), on: "clothes", x: 40, y: 310)
            .Prop("keys", art.Part("belt-keys"), on: "clothes", x: -56, y: 200, hidden: true)
            .Prop("specs-up", art.Part("specs-up"), on: "skull", y: 92)
            .Layer("specs", Glasses.Round.In(Color.Hex(0x3d2b35)), hidden: true)
            .Layer("boots", Shoes.Boots.In(Color.Hex(0x8a5a3a)), hidden: true)
            .Layer("sunhat", Hat.SunHat.In(Color.Hex(0xf3d28a), Color.Hex(0xe8643c)), hidden: true)
            .Plays("idle", Motions.Idle)
            .Plays("settled", Motions.Idle.Face(Expression.Puzzled with { Sign = null }))
            .Plays(
                "glad",
                Motions.Cheer.Lasting(1).Face(Expression.Laugh).Then(Motions.Idle.Face(Expression.Happy))
            )
            .Plays(
                "shocked",
                Motions.Shocked.Face(Expression.Amazed).Then(Motions.Laugh.Face(Expression.Laugh))
            )
            .Plays("end", Motions.Walk.Face(Expression.Laugh).With(Poses.ThumbUp));

    public Actor Son() =>
        new Actor(Stowaway)
            .Plays("idle", Motions.Wave.Face(Expression.Laugh))
            .Plays("end", Motions.Cheer.Face(Expression.Laugh));

    public Actor Daughter() =>
        new Actor(Sister)
            .Prop("small-pack", art.Part("small-pack"), on: "clothes", over: "hair-back")
            .Prop("teddy", art.Part("sister-teddy"), on: "grip-r", scale: 0.6f)
            .Plays("idle", Motions.Wave.Face(Expression.Amazed));

    public static Actor Dog() =>
        new Actor(Animal.Dog)
            .Plays("idle", AnimalMotions.Sit.Face(Expression.Sly))
            .Plays("happy", AnimalMotions.Happy.Face(Expression.InLove));

    public static Actor Cat() =>
        new Actor(Animal.Cat.In(Color.Hex(0x5a5a6e)))
            .Plays("idle", AnimalMotions.Sleep)
            .Plays("awake", AnimalMotions.Sit.Face(Expression.Grumpy));
}
