/*
 * Defines stock people as shared, read-only values, put together from the presets for build, skin,
 * hair and clothing. What an entry does not set keeps the default of Person, so a change to that
 * default reaches every entry that leaves it out. In gives a garment, hair or beard other colours
 * than the preset's. No entry refers to another, so their order here is free.
 */
namespace Tozzle.Content;

/// <summary>Stock people, for the screens and for a level to start from.</summary>
public static class Cast
{
    public static readonly Person Mum = new()
    {
        Hair = Hair.Bob,
        Clothes = Clothes.Apron,
        Shoes = Shoes.Plain.In(Color.Hex(0xc9484f)),
        HasLashes = true,
    };
    public static readonly Person Dad = new()
    {
        Build = Build.Tall,
        SkinTone = SkinTones.Tan,
        Clothes = Clothes.Shirt,
    };
    public static readonly Person Granny = new()
    {
        Build = Build.Elder,
        Hair = Hair.Bun,
        Clothes = Clothes.Cardigan,
        Glasses = Glasses.Round,
        Shoes = Shoes.Slippers,
    };
    /// <summary>
    /// The beard gets its white here, apart from the hair, so a new hair colour would not carry
    /// over to it.
    /// </summary>
    public static readonly Person Grandpa = new()
    {
        Build = Build.Stout,
        SkinTone = SkinTones.Brown,
        Hair = Hair.Balding,
        Beard = Beard.Moustache.In(HairColors.White),
        Clothes = Clothes.Jumper.In(Color.Hex(0x5fb88a)),
        Trousers = Trousers.Long.In(Color.Hex(0x8a6a55)),
    };
    public static readonly Person Girl = new()
    {
        Build = Build.Child,
        SkinTone = SkinTones.Brown,
        Hair = Hair.Pigtails,
        Clothes = Clothes.Dress,
        Shoes = Shoes.Plain.In(Palette.Red),
        HasLashes = true,
    };
    public static readonly Person Boy = new()
    {
        Build = Build.Child,
        Hair = Hair.Tousled.In(HairColors.Ginger),
        Marking = Marking.Freckles,
        Clothes = Clothes.Stripes,
        Trousers = Trousers.Shorts,
        Shoes = Shoes.Trainers,
    };
    /// <summary>
    /// Top and trousers are coloured separately; change both mints together, or the pyjamas no
    /// longer match.
    /// </summary>
    public static readonly Person Baby = new()
    {
        Build = Build.Toddler,
        Hair = Hair.Tuft,
        Clothes = Clothes.Pyjamas.In(Palette.Mint),
        Trousers = Trousers.Long.In(Palette.Mint),
        Shoes = Shoes.Bare,
    };
    public static readonly Person YoungWoman = new()
    {
        Build = Build.Slim,
        SkinTone = SkinTones.Pale,
        Hair = Hair.Waves,
        Clothes = Clothes.Dress.In(Palette.Blue),
        Shoes = Shoes.Heels,
        HasLashes = true,
    };
    public static readonly Person YoungMan = new()
    {
        Build = Build.Slim,
        SkinTone = SkinTones.Olive,
        Hair = Hair.Quiff,
        Clothes = Clothes.Hoodie.In(Palette.Orange),
        Shoes = Shoes.Trainers.In(Palette.Blue),
    };
    /// <summary>
    /// The trousers do not follow the tracksuit's pink: they are a garment of their own, with their
    /// own colour.
    /// </summary>
    public static readonly Person Student = new()
    {
        Build = Build.Teen,
        SkinTone = SkinTones.Tan,
        Hair = Hair.Ponytail,
        Clothes = Clothes.Tracksuit.In(Palette.Pink),
        Trousers = Trousers.Long.In(Palette.Plum),
        Shoes = Shoes.Trainers.In(Palette.Mint),
        HasLashes = true,
    };
    public static readonly Person Auntie = new()
    {
        Build = Build.Stout,
        Hair = Hair.Curls,
        Clothes = Clothes.Dress.In(Palette.Green, Palette.Yellow),
        Glasses = Glasses.Square.In(Palette.Red),
    };
    /// <summary>
    /// The trousers take their colour from the Suit preset, so they follow it if the preset
    /// changes. Recolouring the jacket here with In would not reach them.
    /// </summary>
    public static readonly Person Boss = new()
    {
        Build = Build.Stout,
        Hair = Hair.Parted.In(Palette.Slate),
        Beard = Beard.Handlebar,
        Clothes = Clothes.Suit,
        Trousers = Trousers.Long.In(Clothes.Suit.Color),
    };
    public static readonly Person Doctor = new()
    {
        SkinTone = SkinTones.Deep,
        Hair = Hair.Afro,
        Clothes = Clothes.Doctor,
        Trousers = Trousers.Long.In(Palette.Mint),
        HasLashes = true,
    };
    /// <summary>
    /// The boots borrow a hair colour, so a change to HairColors.Black alters them too.
    /// </summary>
    public static readonly Person Officer = new()
    {
        Build = Build.Burly,
        SkinTone = SkinTones.Olive,
        Hair = Hair.Crop,
        Hat = Hat.PeakedCap,
        Clothes = Clothes.Uniform,
        Shoes = Shoes.Boots.In(HairColors.Black),
    };
    /// <summary>
    /// The with expression lengthens the sleeves on a copy, so the Stripes preset that Boy wears
    /// keeps its own. The sly face belongs to the person, not to a motion: it is there without one,
    /// and a motion such as Cry puts its own expression over it.
    /// </summary>
    public static readonly Person Burglar = new()
    {
        Build = Build.Slim,
        Hair = Hair.Crop,
        Hat = Hat.Beanie.In(Palette.Slate, Palette.Grey),
        Beard = Beard.Stubble,
        Clothes = Clothes.Stripes.In(Palette.Slate, Color.White) with { Sleeves = Sleeves.Long },
        Trousers = Trousers.Long.In(Color.Hex(0x4a4358)),
        Face = Expression.Sly,
    };
}
