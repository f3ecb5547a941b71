namespace Tozzle.Content;

/// <summary>A bachelor who seems too good to be true, fifteen brides who believe it, and the cashier.</summary>
internal static class WeddingCast
{
    private static readonly Build Bride = new(Size: 0.44f);

    private static readonly Color[] Gowns =
    [
        Color.White,
        Color.Hex(0xfff7ea),
        Color.Hex(0xffe3ee),
        Color.Hex(0xf4ecfc),
        Color.Hex(0xe8f6ff),
    ];

    private static readonly Hair[] Hairs =
    [
        Hair.Long.In(HairColors.Black),
        Hair.Waves.In(HairColors.Auburn),
        Hair.Bun.In(HairColors.Blond),
        Hair.Bob.In(HairColors.Ginger),
        Hair.Curls.In(HairColors.Black),
        Hair.Ponytail.In(HairColors.Auburn),
        Hair.Plaits.In(HairColors.Blond),
        Hair.Afro.In(HairColors.Black),
    ];

    private static readonly Color[] Skins =
    [
        SkinTones.Fair,
        SkinTones.Deep,
        SkinTones.Olive,
        SkinTones.Pale,
        SkinTones.Brown,
        SkinTones.Tan,
        SkinTones.Fair,
    ];

    /// <summary>Fifteen, no two alike. The one at place 12 is the one who stays: freckles and round glasses.</summary>
    public static Person[] Brides =>
        [
            .. Enumerable
                .Range(0, 15)
                .Select(i => new Person
                {
                    Build = Bride with { Girth = i % 4 == 1 ? 1.2f : 1 },
                    SkinTone = Skins[i % Skins.Length],
                    Hair = Hairs[(i * 3) % Hairs.Length],
                    HasLashes = true,
                    Marking = i == Stays ? Marking.Freckles : Marking.MakeUp,
                    Glasses = i == Stays ? Glasses.Round : null,
                    Clothes = Clothes.Gown.In(Gowns[i % Gowns.Length], Palette.Pink),
                    Shoes = Shoes.Heels.In(Gowns[(i + 2) % Gowns.Length]),
                    Face = Expression.InLove,
                }),
        ];

    /// <summary>Where the bride who stays stands in the queue: neither tricks from its head nor the fan reach her.</summary>
    public const int Stays = 12;

    public static Person Husband =>
        new()
        {
            Build = new Build(Size: 0.56f),
            SkinTone = SkinTones.Tan,
            Hair = Hair.Balding.In(HairColors.Brown),
            Beard = Beard.Handlebar.In(HairColors.Brown),
            Clothes = Clothes.Suit.In(Palette.Navy, Palette.Pink),
            Trousers = Trousers.Long.In(Palette.Navy),
            Shoes = Shoes.Plain,
            Face = Expression.Sly,
        };

    /// <summary>At the wedding, bald and happy, in a white suit.</summary>
    public static Person Groom =>
        Husband with
        {
            Clothes = Clothes.Suit.In(Color.White, Palette.Red),
            Trousers = Trousers.Long.In(Color.White),
        };

    public static Person Cashier =>
        new()
        {
            Build = Build.Slim with { Size = 0.54f },
            SkinTone = SkinTones.Brown,
            Hair = Hair.Quiff.In(HairColors.Black),
            Clothes = Clothes.Vest.In(Palette.Slate, Color.White),
            Trousers = Trousers.Long.In(Palette.Slate),
            Shoes = Shoes.Plain,
            Face = Expression.Grumpy,
        };
}
