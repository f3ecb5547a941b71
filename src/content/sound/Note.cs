namespace Tozzle.Content;

/// <summary>A pitch in hertz, struck and held for times in seconds, with a force from 0 to 1.</summary>
internal readonly record struct Note(float Pitch, float Start, float Held, float Force)
{
    private const string Semitones = "C D EF G A B";

    /// <summary>The pitch of a name such as "A4", "F#5" or "Bb2".</summary>
    public static float PitchOf(string name)
    {
        if (name is not [>= 'A' and <= 'G' and var letter, .. var sign, >= '0' and <= '8' and var octave])
            throw Unknown();
        int shift = sign switch
        {
            "" => 0,
            "#" => 1,
            "b" => -1,
            _ => throw Unknown(),
        };
        int aboveA4 = 12 * (octave - '4') + Semitones.IndexOf(letter) + shift - Semitones.IndexOf('A');
        return 440 * MathF.Pow(2, aboveA4 / 12f);

        FormatException Unknown() => new($"'{name}' is not a note");
    }
}
