/*
 * Holds the looks of the girls in queue order, which ties the rest of the level together by index.
 * RiverTemplate places entry i at "girl-i" while she waits and at "over-i" once she is across, and
 * RiverActors turns the same entry into the skin "girl-i". Changing the order changes who crosses
 * when, and all three uses follow it.
 */
namespace Tozzle.Content;

/// <summary>Seven girls on a school trip, and a river in their way. All are of one size, so one figure wears them all.</summary>
internal static class RiverCast
{
    /// <summary>
    /// Shared by each entry below, so a change of skin on a crossing figure brings no change of
    /// size.
    /// </summary>
    private static readonly Build Girl = Build.Child with { Size = 0.42f };

    /// <summary>
    /// The length must equal the Girls constant in RiverTemplate, which finds the head of the queue
    /// as 7 minus the number still waiting: with five waiting it is entry 2, the ponytail. An
    /// eighth entry would make the first head -1, which is no valid index. Each read builds the
    /// array afresh, so keep the result when looping over it.
    /// </summary>
    public static Person[] Girls =>
        [
            new()
            {
                // The crossing figure is built from this first entry and then wears the others.
                Build = Girl,
                SkinTone = SkinTones.Deep,
                Hair = Hair.Afro.In(HairColors.Black),
                Clothes = Clothes.Dungarees.In(Palette.Yellow, Palette.Red),
                Shoes = Shoes.Trainers,
                HasLashes = true,
            },
            new()
            {
                Build = Girl,
                SkinTone = SkinTones.Fair,
                Hair = Hair.Pigtails.In(HairColors.Ginger),
                Marking = Marking.Freckles,
                Clothes = Clothes.StarTee.In(Palette.Pink, Palette.Yellow),
                Trousers = Trousers.Shorts.In(Palette.Navy),
                Shoes = Shoes.Trainers,
                HasLashes = true,
            },
            new()
            {
                Build = Girl,
                SkinTone = SkinTones.Olive,
                Hair = Hair.Ponytail.In(HairColors.Auburn),
                Clothes = Clothes.Tee.In(Palette.Mint),
                Trousers = Trousers.Shorts.In(Palette.Slate),
                Shoes = Shoes.Boots.In(Palette.Red),
                HasLashes = true,
            },
            new()
            {
                Build = Girl,
                SkinTone = SkinTones.Tan,
                Hair = Hair.Bob.In(HairColors.Black),
                Hat = Hat.SunHat.In(Palette.Yellow),
                Clothes = Clothes.Dress.In(Palette.Red, Color.White),
                Shoes = Shoes.Plain.In(Palette.Red),
                HasLashes = true,
            },
            new()
            {
                Build = Girl,
                SkinTone = SkinTones.Pale,
                Hair = Hair.Plaits.In(HairColors.Blond),
                Glasses = Glasses.Round,
                Clothes = Clothes.Jumper.In(Color.Hex(0xb79ee6)),
                Trousers = Trousers.Long.In(Palette.Navy),
                Shoes = Shoes.Trainers,
                HasLashes = true,
            },
            new()
            {
                Build = Girl,
                SkinTone = SkinTones.Brown,
                Hair = Hair.Curls.In(HairColors.Black),
                Hat = Hat.Headband.In(Palette.Orange),
                Clothes = Clothes.Stripes.In(Palette.Sky, Color.White),
                Trousers = Trousers.Shorts.In(Palette.Yellow),
                Shoes = Shoes.Trainers,
                HasLashes = true,
            },
            new()
            {
                Build = Girl,
                SkinTone = SkinTones.Fair,
                Hair = Hair.Long.In(HairColors.Auburn),
                Clothes = Clothes.Hoodie.In(Palette.Orange),
                Trousers = Trousers.Long.In(Palette.Slate),
                Shoes = Shoes.Boots.In(Palette.Mint),
                HasLashes = true,
            },
        ];
}
