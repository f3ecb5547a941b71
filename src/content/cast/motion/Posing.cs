namespace Tozzle.Content;

/// <summary>Poses the parts of a person for the whole of a motion.</summary>
public static class Posing
{
    private static readonly string[] Limbs = ["arm-", "forearm-", "hand-", "thigh-", "shin-", "foot-"];

    extension(Motion motion)
    {
        /// <param name="side">Which arms.</param>
        /// <param name="lift">Of the upper arm: 0 hangs, 90 is straight out.</param>
        /// <param name="bend">Of the elbow: on upwards, or when negative back across the body.</param>
        /// <param name="hand">"fist", "open", "point" or "thumb".</param>
        /// <param name="reach">Stretches the forearm, which is too short for so big a head.</param>
        public Motion Arm(Side side, float lift, float bend, string hand = "fist", float reach = 1) =>
            Suffixes(side)
                .Aggregate(
                    motion,
                    (posed, s) =>
                        posed
                            .Turn("arm" + s, lift - PersonRig.RestingLift)
                            .Turn("forearm" + s, bend - PersonRig.RestingBend)
                            .ScaleY("lower-arm" + s, reach)
                            .MoveY("hand" + s, PersonRig.Forearm * (1 - reach))
                            .Switch("hand" + s, hand)
                );

        /// <summary>Swings the thigh and the shin outwards, and tips the toe up.</summary>
        public Motion Leg(Side side, float lift, float bend, float toe = 0) =>
            Suffixes(side)
                .Aggregate(
                    motion,
                    (posed, s) => posed.Turn("thigh" + s, lift).Turn("shin" + s, bend).Turn("foot" + s, toe)
                );

        /// <summary>Turns the face: 1 is well to the right, or up.</summary>
        public Motion Look(float x, float y = 0) =>
            motion.MoveX("face", 16 * x).MoveY("face", 10 * y).MoveX("hair-back", -5 * x);

        public Motion Face(Expression expression) =>
            expression.Features.Aggregate(
                motion,
                (posed, feature) => posed.Switch(feature.Slot, [feature.Name])
            );

        /// <summary>Moves the mouth, and leaves the rest of the face as it is.</summary>
        public Motion Talking() =>
            motion.With(
                Motion
                    .Loop(1.3f)
                    .Switch(
                        "mouth",
                        "open",
                        "ajar",
                        "oh",
                        "open",
                        "flat",
                        "ajar",
                        "open",
                        "oh",
                        "ajar",
                        "flat"
                    )
                    .Lasting(motion.Duration)
            );

        /// <summary>On a seat 100 px high, knees to the right, still doing the rest.</summary>
        public Motion Seated() => motion.With(Poses.Seated);

        /// <summary>Left for right, without flipping the drawing.</summary>
        public Motion Mirrored() => motion.Renamed(OtherSide).Opposed(bone => !Limbs.Any(bone.StartsWith));
    }

    private static IEnumerable<string> Suffixes(Side side) =>
        PersonRig.Sides.Where((_, index) => side.HasFlag(index == 0 ? Side.Left : Side.Right));

    private static string OtherSide(string name) =>
        name switch
        {
            [.., '-', 'l'] => name[..^1] + 'r',
            [.., '-', 'r'] => name[..^1] + 'l',
            _ => name,
        };
}
