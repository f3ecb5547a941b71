/*
 * Defines the ten pirates to be found and the drawing their props come from. Pirate gives each the
 * common outfit, and an entry then changes what sets its wearer apart and says how he hides and
 * what he does when found. BeachTemplate conceals the crew and ties effects to some of their ids,
 * so an id changed here must change there too. Order counts as well: Departure puts pirate n on
 * "deck-n", and PoseWin takes every other one.
 */
using static Tozzle.Content.SkinTones;

namespace Tozzle.Content;

/// <summary>The crew who have slipped ashore for a day off. Each wears the spotted bandana and an eye patch.</summary>
internal static class Pirates
{
    /// <summary>
    /// Stays first, as Crew is built by Pirate, which reads it for the bandana and the eye patch.
    /// Bathers and BeachTemplate take parts from it too.
    /// </summary>
    public static readonly Illustration Props = Illustration.Load("levels/53-beach/props.svg");

    /// <summary>
    /// Must be set before Crew, which stores it for the castle and map pirates. Poses.ArmsUp is
    /// laid over the idle motion, so he keeps moving with his hands in the air.
    /// </summary>
    private static readonly Motion Surrender = Motions.Idle.With(Poses.ArmsUp).Face(Expression.Shy);

    /// <summary>From the middle of the beach, round by the left, and out to sea.</summary>
    public static readonly Hider[] Crew =
    [
        new("castle-pirate", Pirate(Build.Average, Tan, Beard.Stubble))
        {
            Sunk = 425,
            Leap = new(0, 200),
            Found = Surrender,
        },
        new("buried-pirate", Pirate(Build.Stout, Fair, Beard.Full.In(HairColors.Blond)))
        {
            Hiding = Motions.Idle.Face(Expression.Content),
            Sunk = 390,
            Leap = new(0, 190),
            Found = Motions.Laugh,
        },
        new(
            "kiosk-pirate",
            Pirate(Build.Average, Brown, null) with
            {
                Hair = Hair.Plaits.In(HairColors.Black),
                Clothes = Clothes.Apron,
                HasLashes = true,
            }
        )
        {
            Sunk = 370,
            Leap = new(0, 110),
            Found = Motions.Wave,
        },
        new("hut-pirate", Pirate(Build.Slim, Deep, Beard.Goatee))
        {
            Sunk = 440,
            Leap = new(0, 130),
            Found = Motions.Scared.Face(Expression.Shy),
        },
        new(
            "volley-pirate",
            Pirate(Build.Teen, Olive, null) with
            {
                Hair = Hair.Long.In(HairColors.Auburn),
                Clothes = Clothes.Vest.In(Palette.Blue),
                HasLashes = true,
            }
        )
        {
            // Neither Sunk nor Leap is set: he hides in plain view in a blue vest, which replaces
            // the crew's stripes and leaves the bandana and eye patch to give him away.
            Hiding = Poses.HandsClasped,
            Found = Motions.Dance,
        },
        new("palm-pirate", Pirate(Build.Slim, Brown, Beard.Full.In(HairColors.Brown)))
        {
            Sunk = 425,
            Leap = new(0, 200),
            Found = Motions.Wave,
        },
        new("stall-pirate", Pirate(Build.Stout, Tan, Beard.Handlebar.In(HairColors.Black)))
        {
            // No Found is given, so he keeps the default of Hider when he is discovered.
            Sunk = 395,
            Leap = new(0, 200),
        },
        new("map-pirate", Pirate(Build.Elder, Fair, Beard.Long.In(HairColors.Grey)))
        {
            // He sits, with no Sunk or Leap; what uncovers him is the map, which BeachTemplate
            // lowers when he is found.
            Hiding = Motions.Sit,
            Found = Surrender,
        },
        new("mermaid-pirate", Pirate(Build.Burly, Olive, Beard.Full.In(HairColors.Black)))
        {
            // Sunk without a Leap, unlike the others who are sunk. BeachTemplate adds a burst of
            // hearts to go with this Found motion.
            Hiding = Motion.Pose.Face(Expression.Sly),
            Sunk = 400,
            Found = Motions.Love,
        },
        new("buoy-pirate", Pirate(Build.Average, Pale, Beard.Moustache.In(HairColors.Ginger)))
        {
            Sunk = 425,
            Leap = new(0, 190),
            Found = Motions.Flail,
        },
    ];

    /// <summary>
    /// A null beard means a clean chin, as for the kiosk and volley pirates, who also replace the
    /// bald head with hair of their own. The hat and glasses are the mark of the crew, so no entry
    /// should replace them.
    /// </summary>
    private static Person Pirate(Build build, Color skin, Beard? beard) =>
        new()
        {
            Build = build,
            SkinTone = skin,
            Beard = beard,
            Hair = Hair.Bald,
            Hat = new Hat(Props, "bandana"),
            Glasses = new Glasses(Props, "eye-patch"),
            Clothes = Clothes.Stripes.In(Palette.Slate),
            Trousers = Trousers.Shorts,
            Shoes = Shoes.Boots,
        };
}
