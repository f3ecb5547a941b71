/*
 * Holds the six choices of the shopping trip and the skins that show them on the shopper. Options
 * is the master list: hints, level skins and the makeover are all derived from it, in step order.
 * Stock then adds a skin under each wearable option's name, for the shop's single figure or for a
 * named figure in the resort's couple.
 */
namespace Tozzle.Content;

/// <summary>What the shop sells: at each step, one thing for the snow and one for the beach.</summary>
internal sealed class BoutiqueWardrobe(Illustration art)
{
    /// <summary>
    /// The order matters twice. BoutiqueTemplate's answers Left, Right, Right, Left, Left, Right
    /// select bobble-hat, cream, goggles, parka, snow-boot and skis, and its step constants 1 and 5
    /// are zero-based indexes of the tan and the board. The last pair has no skin in Stock, because
    /// BoutiqueResort puts the boards on a slot of their own.
    /// </summary>
    public static readonly (string Left, string Right)[] Options =
    [
        ("bobble-hat", "straw-hat"),
        ("tan", "cream"),
        ("diving-mask", "goggles"),
        ("parka", "beach-dress"),
        ("snow-boot", "flipper"),
        ("surfboard", "skis"),
    ];

    /// <summary>
    /// Each skin in Stock is a copy made with "with", so a change here reaches every outfit that
    /// does not override it.
    /// </summary>
    public static readonly Person Shopper = new()
    {
        SkinTone = SkinTones.Fair,
        Hair = Hair.Plaits.In(HairColors.Auburn, Palette.Yellow),
        Clothes = Clothes.Dress,
        Shoes = Shoes.Plain.In(Palette.Navy),
        HasLashes = true,
    };

    /// <summary>Each skin bears the name of its thing, in both rooms.</summary>
    public static LeftOrRightSkin[] Skins =>
        [.. Options.Select(pair => new LeftOrRightSkin { skins = [pair.Left, pair.Right] })];

    /// <summary>Gives the shopper in an actor a skin for everything that she can wear.</summary>
    public Actor Stock(Actor actor, string figure = "") =>
        actor
            .Skin("bobble-hat", Shopper with { Hat = new Hat(art, "bobble-hat") }, figure)
            .Skin("straw-hat", Shopper with { Hat = new Hat(art, "straw-hat") }, figure)
            .Skin("tan", Shopper with { Marking = new Marking(art, "tan") }, figure)
            .Skin("cream", Shopper with { Marking = new Marking(art, "cream") }, figure)
            .Skin("diving-mask", Shopper with { Glasses = new Glasses(art, "diving-mask") }, figure)
            .Skin("goggles", Shopper with { Glasses = new Glasses(art, "goggles") }, figure)
            .Skin(
                "parka",
                Shopper with
                {
                    Clothes = Parka,
                    Trousers = Trousers.Long.In(Palette.Plum),
                },
                figure
            )
            .Skin("beach-dress", Shopper with { Clothes = BeachDress }, figure)
            .Skin("snow-boot", Shopper with { Shoes = new Shoes(art, "snow-boot") }, figure)
            .Skin("flipper", Shopper with { Shoes = new Shoes(art, "flipper") }, figure);

    private Clothes Parka => new Clothes(art, "parka") { Sleeves = Sleeves.Long }.In(Color.Hex(0xe8486a));

    private Clothes BeachDress => new(art, "beach-dress") { Sleeves = Sleeves.None, IsDress = true };
}
