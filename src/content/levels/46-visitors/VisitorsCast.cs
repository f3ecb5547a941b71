/*
 * Describes the people of the New Year visit, without placing or moving anybody. VisitorsTemplate
 * makes the brother an item that can ride on a head. VisitorsQueue turns each relative into both a
 * visitor and an angler, and uses the index in the array for scene names, waiting poses and the
 * order of the queue.
 */
namespace Tozzle.Content;

/// <summary>The little brother, and seven relatives in their best clothes.</summary>
internal static class VisitorsCast
{
    /// <summary>
    /// Builds a new Person each time it is read.
    /// </summary>
    public static Person Brother =>
        new()
        {
            Build = Build.Toddler,
            Hair = Hair.Tuft.In(HairColors.Black),
            Clothes = Clothes.StarTee.In(Palette.Yellow, Palette.Red),
            Trousers = Trousers.Shorts.In(Palette.Blue),
            Face = Expression.Wicked,
        };

    /// <summary>From the head of the queue to its tail.</summary>
    public static Person[] Relatives(Illustration art)
    {
        // One tunic from the level's art dresses three relatives, each in other colours. This
        // relies on In leaving the shared garment as it was.
        var tunic = new Clothes(art, "tunic") { Sleeves = Sleeves.Long };
        // Worn by the second and the last relative, coloured to match the tunic.
        var turban = new Hat(art, "turban");
        // Goes with the tunic for all three of its wearers.
        var silk = Trousers.Long.In(Palette.Paper);
        // The order carries meaning beyond the queue. VisitorsQueue.PoseWin keeps only the second
        // from the end, the child with the balloon at index 5, and stands Dad where the last one
        // was. The number of entries also sets how many waypoints the template asks for. Adding or
        // moving a relative therefore affects the exits, the bend in the carpet and the final
        // pose.
        return
        [
            new()
            {
                // Belongings go in the left hand throughout, because the items from the player
                // hang on the right. The angler swaps whatever is here for a rod.
                Build = Build.Stout,
                Hair = Hair.Curls.In(HairColors.Auburn),
                Marking = Marking.MakeUp,
                HasLashes = true,
                Clothes = tunic.In(Palette.Purple, Palette.Yellow),
                Trousers = silk,
                InLeftHand = art.Part("handbag"),
            },
            new()
            {
                Build = Build.Elder,
                SkinTone = SkinTones.Tan,
                Hair = Hair.Balding.In(HairColors.White),
                Beard = Beard.Long.In(HairColors.White),
                Hat = turban.In(Color.Hex(0x3d78c2)),
                Clothes = tunic.In(Color.Hex(0x3d78c2), Palette.Yellow),
                Trousers = silk,
                InLeftHand = art.Part("cane"),
            },
            new()
            {
                Build = Build.Slim,
                SkinTone = SkinTones.Olive,
                Hair = Hair.Quiff.In(HairColors.Black),
                Beard = Beard.Moustache.In(HairColors.Black),
                Clothes = Clothes.Suit.In(Color.Hex(0x35b0a5), Palette.Yellow),
                Trousers = Trousers.Long.In(Color.Hex(0x2a8580)),
                InLeftHand = art.Part("present"),
            },
            new()
            {
                Build = Build.Elder,
                SkinTone = SkinTones.Pale,
                Hair = Hair.Bun.In(HairColors.Grey),
                Glasses = Glasses.Round,
                Marking = Marking.Wrinkles,
                Clothes = Clothes.Cardigan.In(Palette.Green, Palette.Cream),
                InLeftHand = art.Part("luggage"),
            },
            new()
            {
                Build = Build.Burly,
                SkinTone = SkinTones.Brown,
                Hair = Hair.Bald,
                Beard = Beard.Goatee.In(HairColors.Black),
                Clothes = Clothes.Jumper.In(Palette.Yellow, Palette.Red),
                InLeftHand = art.Part("melon"),
            },
            new()
            {
                Build = Build.Child with { Size = 0.8f },
                SkinTone = SkinTones.Tan,
                Hair = Hair.Pigtails.In(HairColors.Black),
                HasLashes = true,
                Clothes = Clothes.Dress.In(Palette.Sky, Palette.Blue),
                InLeftHand = art.Part("balloon"),
            },
            new()
            {
                Build = Build.Slim,
                Hair = Hair.Long.In(HairColors.Black),
                HasLashes = true,
                Hat = turban.In(Color.Hex(0xffb3c4)),
                Clothes = tunic.In(Color.Hex(0xffb3c4), Color.White),
                Trousers = silk,
                InLeftHand = art.Part("posy"),
            },
        ];
    }
}
