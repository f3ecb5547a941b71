using static Tozzle.Content.Motion;

namespace Tozzle.Content;

// What never stops.
public static partial class Motions
{
    /// <summary>Breathing and blinking, beneath whatever else a person does.</summary>
    internal static Motion Life =>
        Blinking
            .Wave("torso", Channel.ScaleY, 0.011f, 2.9f)
            .Wave("head", Channel.Y, 1.6f, 2.9f, -0.12f)
            .Rock("arm-l", 1.6f, 2.9f, -0.1f)
            .Rock("arm-r", 1.6f, 2.9f, -0.1f)
            .Rock("head", 1.3f, 6.7f)
            .Rock("hair-back", -1.2f, 6.7f, -0.08f)
            .Wave("face", Channel.X, 2.5f, 8.3f);

    /// <summary>Blinks, and keeps the sign beside the head afloat.</summary>
    internal static Motion Blinking =>
        Loop(7.3f)
            .ScaleY(
                "eyes",
                (3, 1),
                (3.06f, 0.1f),
                (3.17f, 1),
                (6.8f, 1),
                (6.86f, 0.1f),
                (6.97f, 1),
                (7.08f, 0.1f),
                (7.2f, 1)
            )
            .Wave("sign", Channel.Y, 7, 1.1f)
            .Rock("sign", 8, 1.7f);
}
