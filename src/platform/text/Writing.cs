namespace Tozzle.Platform;

/// <summary>The scripts that the typesetter treats differently. Latin stands for Cyrillic and signs too.</summary>
internal enum Writing
{
    Latin,
    Arabic,
    Devanagari,
    Thai,
    Hangul,
    Hiragana,
    Katakana,

    /// <summary>Ideographs, and the full-width punctuation that goes with them.</summary>
    Han,
}
