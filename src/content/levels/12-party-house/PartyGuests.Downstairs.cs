/*
 * Describes eight of the hiders, five in WestSide and three in EastSide. Each entry pairs an id
 * with a figure built by Guest, then adds optional settings for how it hides and what it does once
 * found. InSight joins both arrays with Upstairs, and the template conceals the result. The same
 * id places the guest in the party photo and ties Granny's laugh to the find, so a changed id has
 * to change in the drawings too.
 */
using static Tozzle.Content.SkinTones;

namespace Tozzle.Content;

// On the ground floor, in the garden and under it.
internal static partial class PartyGuests
{
    /// <summary>
    /// A property and not a field, so the body runs when InSight reads it, after Props and Stiff
    /// have been set. C# does not define the order of static fields across the parts of a partial
    /// class, so a field here could read them too early.
    /// </summary>
    private static Hider[] WestSide =>
        [
            new(
                "lamp",
                Guest(Build.Slim, Fair, Hair.Crop, Clothes.Suit.In(Color.Hex(0xa8785a))) with
                {
                    Hat = Disguise("lampshade"),
                    Trousers = Trousers.Long.In(Color.Hex(0xa8785a)),
                }
            )
            {
                // Found plays the dance with the hat part moved by 84, and here the hat is the
                // lampshade.
                Hiding = Stiff,
                Found = Motions.Dance.Plus(Motion.Pose.MoveY("hat", 84)),
            },
            new("sofa", Guest(Build.Child, Tan, Hair.Bowl, Clothes.StarTee, Palette.Red))
            {
                Sunk = 320,
                Leap = new(0, 170),
            },
            new(
                "fruit",
                Guest(Build.Teen, Olive, Hair.Mohawk, Clothes.Tee.In(Palette.Yellow), Palette.Orange)
            )
            {
                Sunk = 320,
                Leap = new(0, 130),
                Found = Motions.Laugh,
            },
            new(
                "pot",
                Guest(Build.Toddler, Pale, Hair.Tuft, Clothes.Pyjamas) with
                {
                    Hat = Disguise("pot-lid"),
                }
            )
            {
                Sunk = 196,
                Leap = new(0, 90),
                Found = Motions.Wave,
            },
            new(
                "grandpa",
                Guest(Build.Stout, Fair, Hair.Bald, Clothes.Jumper.In(Palette.Blue)) with
                {
                    Hat = Disguise("gnome-hat"),
                    Beard = Beard.Long.In(HairColors.White),
                    Shoes = Shoes.Boots,
                    InRightHand = Props.Part("fishing-rod"),
                }
            )
            {
                // Goes with the fishing rod in his right hand, which the photo later takes away.
                Hiding = Poses.Holding,
                Found = Motions.Dance,
            },
        ];

    private static Hider[] EastSide =>
        [
            new(
                "tyres",
                Guest(Build.Average, Deep, Hair.Crop, Clothes.Tracksuit, Palette.Orange) with
                {
                    Beard = Beard.Goatee,
                }
            )
            {
                Sunk = 390,
                Leap = new(0, 190),
            },
            new(
                "digger",
                Guest(Build.Stout, Tan, Hair.Crop, Clothes.Workwear) with
                {
                    Hat = Disguise("digging-helmet"),
                    Marking = Marking.Smudges,
                    InRightHand = Props.Part("spade"),
                }
            )
            {
                Hiding = Motions.Work,
                Sunk = 240,
                Found = Motions.Laugh,
            },
            new(
                "clock",
                Guest(Build.Slim, Pale, Hair.Parted, Clothes.Shirt, Palette.Red) with
                {
                    Beard = Beard.Handlebar.In(HairColors.Black),
                }
            )
            {
                // The first number of this leap is 270, where the other guests who have a Leap use
                // 0: this one comes out sideways and not straight up.
                Hiding = Stiff,
                Leap = new(270, -20),
                Found = Motions.Proud,
            },
        ];
}
