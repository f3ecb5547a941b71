/*
 * Holds the timbres that scores play with, keyed by the word a score's play line uses. ScoreReader
 * looks each one up through Named and hands it to a Track, and Concert later has it synthesise the
 * notes. The table is built once and its instruments are shared by all tracks that name them.
 * Struck and blown sounds list their partials by hand, while the ukulele and bass compute theirs
 * from where the string is plucked.
 */
namespace Tozzle.Content;

/// <summary>The instruments that a score may name.</summary>
internal static class Band
{
    /// <summary>
    /// Each triple is a multiple of the pitch, a level and the seconds in which it fades to about a
    /// third. What an entry omits keeps Instrument's default, so without Noise there is no hiss.
    /// Slide is in semitones: the drum starts 12 above its pitch, an octave, and falls. The shaker
    /// has no partials, yet its written pitch still matters, since its hiss centres on 1.5 times
    /// that.
    /// </summary>
    private static readonly Dictionary<string, Instrument> Instruments = new()
    {
        // A wooden bar is carved so that its overtones lie near four and ten times its pitch.
        ["marimba"] = new((1, 1, 0.3f), (2, 0.06f, 0.15f), (3.99f, 0.3f, 0.06f), (9.9f, 0.05f, 0.018f))
        {
            Release = 0.6f,
            Noise = (2, 0.25f, 0.006f),
        },
        ["celesta"] = new((1, 1, 0.5f), (2.003f, 0.2f, 0.25f), (3, 0.05f, 0.15f), (5.4f, 0.07f, 0.04f))
        {
            Release = 0.9f,
            Strum = 0.015f,
        },
        ["bell"] = new((1, 1, 0.2f), (1.004f, 0.3f, 0.25f), (2.76f, 0.22f, 0.08f), (5.4f, 0.08f, 0.03f))
        {
            Attack = 0.002f,
            Release = 0.45f,
        },
        ["ukulele"] = new([.. PluckedString(harmonics: 10, where: 0.22f, decay: 0.4f)])
        {
            Release = 0.14f,
            Strum = 0.011f,
            Noise = (6, 0.08f, 0.008f),
        },
        ["bass"] = new([.. PluckedString(harmonics: 7, where: 0.2f, decay: 0.5f)])
        {
            Attack = 0.008f,
            Release = 0.12f,
            Slide = (0.25f, 0.02f),
        },
        ["flute"] = new((1, 1, 4), (2, 0.22f, 2), (3, 0.1f, 1.5f), (4, 0.025f, 1))
        {
            Attack = 0.045f,
            Release = 0.11f,
            Vibrato = 0.14f,
            Slide = (-0.35f, 0.03f),
            Noise = (2, 0.09f, 0.25f),
        },
        // Pairs of partials a little apart beat slowly against each other, as a section of players does.
        ["strings"] = new(
            (0.999f, 1, 6),
            (1.002f, 0.4f, 6),
            (1.997f, 0.35f, 5),
            (2.004f, 0.2f, 5),
            (3.002f, 0.14f, 4),
            (4.005f, 0.06f, 3)
        )
        {
            Attack = 0.45f,
            Release = 0.6f,
        },
        ["horn"] = new(
            (1, 1, 1.2f),
            (2, 0.7f, 0.5f),
            (3, 0.5f, 0.3f),
            (4, 0.28f, 0.2f),
            (5, 0.14f, 0.15f),
            (6, 0.06f, 0.1f)
        )
        {
            Attack = 0.04f,
            Release = 0.1f,
            Vibrato = 0.35f,
            Slide = (-1, 0.045f),
        },
        ["bubble"] = new((1, 1, 0.035f), (2, 0.12f, 0.02f)) { Release = 0.1f, Slide = (-9, 0.014f) },
        ["block"] = new((1, 1, 0.022f), (2.4f, 0.35f, 0.01f)) { Attack = 0.001f, Release = 0.05f },
        ["drum"] = new((1, 1, 0.07f)) { Release = 0.1f, Slide = (12, 0.018f) },
        ["shaker"] = new()
        {
            Attack = 0.018f,
            Release = 0.05f,
            Noise = (1.5f, 1, 0.03f),
        },
    };

    /// <summary>
    /// Names are matched case and all. The exception must stay a FormatException, the only kind
    /// that ScoreReader catches to add the file and line.
    /// </summary>
    public static Instrument Named(string name) =>
        Instruments.GetValueOrDefault(name) ?? throw new FormatException($"'{name}' is not an instrument");

    // Where a string is plucked decides the strength of each harmonic; the high ones die first.
    private static IEnumerable<(float, float, float)> PluckedString(
        int harmonics,
        float where,
        float decay
    ) =>
        Enumerable
            .Range(1, harmonics)
            .Select(n =>
                ((float)n, MathF.Abs(float.SinPi(n * where)) / MathF.Pow(n, 1.5f), decay / MathF.Pow(n, 0.7f))
            );
}
