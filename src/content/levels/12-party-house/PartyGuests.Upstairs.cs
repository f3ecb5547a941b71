/*
 * Describes the five hiders that stand between WestSide and EastSide in InSight, so they take
 * numbers 5 to 9 in All. Each starts from Guest, and a with expression then replaces the parts
 * that the helper does not cover, such as trousers, shoes or glasses. The array reads Props, Fur
 * and Night from the main part of the class, and is a property so that they are set by the time it
 * runs.
 */
using static Tozzle.Content.SkinTones;

namespace Tozzle.Content;

// On the first floor and in the attic.
internal static partial class PartyGuests
{
    private static Hider[] Upstairs =>
        [
            new(
                "bath",
                Guest(
                    Build.Average,
                    Brown,
                    Hair.Afro.In(Color.Hex(0xf4fbff)),
                    Clothes.Stripes,
                    Palette.Pink
                ) with
                {
                    Glasses = Glasses.Round,
                    HasLashes = true,
                }
            )
            {
                Sunk = 410,
                Leap = new(0, 170),
            },
            new(
                "trunk",
                Guest(Build.Average, Pale, Hair.Plaits, Clothes.Dungarees, Palette.Purple) with
                {
                    Marking = Marking.Freckles,
                }
            )
            {
                Sunk = 440,
                Leap = new(0, 220),
                Found = Motions.Wave,
            },
            new(
                "teddy",
                Guest(Build.Child, Tan, Hair.Bald, Clothes.Hoodie.In(Fur)) with
                {
                    Hat = Disguise("bear-hood"),
                    Trousers = Trousers.Long.In(Fur),
                    Shoes = Shoes.Slippers.In(Fur),
                }
            )
            {
                // Hoodie, trousers and slippers share Fur, so a change to that one colour keeps
                // the costume whole. No paper hat is passed to Guest, as the bear hood takes the
                // hat's place.
                Hiding = Motions.Sit,
                Leap = new(0, 70),
            },
            new(
                "bat-boy",
                Guest(
                    Build.Teen,
                    Pale,
                    Hair.Spiky.In(HairColors.Black),
                    Clothes.Hero.In(Night, Palette.Plum),
                    Palette.Plum
                ) with
                {
                    Trousers = Trousers.Long.In(Night),
                }
            )
            {
                // The shadow is faded to 0 in both motions. Without the fade in Found it would no
                // longer be held at 0 once he is found.
                Hiding = Poses.ArmsFolded.Fade("shadow", 0),
                Found = Motions.Laugh.Fade("shadow", 0),
            },
            new(
                "portrait",
                Guest(
                    Build.Slim,
                    Olive,
                    Hair.Long.In(HairColors.Auburn),
                    Clothes.Gown.In(Palette.Green),
                    Palette.Yellow
                ) with
                {
                    HasLashes = true,
                }
            )
            {
                Hiding = Poses.HandsClasped.Face(Expression.Sly),
                Sunk = 330,
                Leap = new(0, 50),
                Found = Motions.Wave,
            },
        ];
}
