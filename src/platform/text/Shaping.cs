/*
 * Turns letters into placed glyphs, writing the results into the letters themselves. Shape gives
 * each letter its face, cuts the list wherever ShareRun sees a change, and passes each piece to
 * ShapeRun, which lets HarfBuzz shape it. Faces come before the cutting because ShareRun compares
 * them.
 */
using HarfBuzzSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Tozzle.Platform;

/// <summary>Gives letters their fonts and glyphs, a run of one font, script and direction at a time.</summary>
internal static class Shaping
{
    // An "fi" ligature would swallow the dot that tells Turkish i from ı.
    private static readonly Feature[] LatinFeatures = [Feature.Parse("-liga")];

    public static void Shape(List<Letter> paragraph, string language)
    {
        Bidi.Resolve(paragraph);
        foreach (var letter in paragraph)
            letter.Face = Fonts.For(letter.Text, language);
        // The end index goes one past the last letter so that the final run is shaped too. Five
        // letters with a change at index 3 give 0..3 and 3..5; an empty list gives none.
        for (int start = 0, end = 1; start < paragraph.Count; end++)
        {
            if (end < paragraph.Count && ShareRun(paragraph[start], paragraph[end]))
                continue;
            ShapeRun(paragraph[start..end]);
            start = end;
        }
    }

    private static bool ShareRun(Letter a, Letter b) =>
        a.Face == b.Face && a.Writing == b.Writing && a.RightToLeft == b.RightToLeft;

    private static void ShapeRun(List<Letter> run)
    {
        var face = run[0].Face;
        using var buffer = new Buffer { ContentType = ContentType.Unicode };
        // Each character carries its letter's index as its cluster, which is how a glyph finds its
        // letter again below.
        for (var i = 0; i < run.Count; i++)
            foreach (var character in run[i].Text.EnumerateRunes())
                buffer.Add(character.Value, i);
        buffer.Direction = run[0].RightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        face.Shaper.Shape(buffer, run[0].Writing == Writing.Latin ? LatinFeatures : []);

        var glyphs = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < glyphs.Length; i++)
        {
            var letter = run[(int)glyphs[i].Cluster];
            var toEms = letter.Scale / face.UnitsPerEm;
            var offset = new Vector2(places[i].XOffset, -places[i].YOffset) * toEms;
            // Width still holds only the advances of the letter's earlier glyphs, so a second
            // glyph starts where the first ended. HarfBuzz counts y upwards and the canvas
            // downwards, hence the negated offset.
            letter.Glyphs.Add(((ushort)glyphs[i].Codepoint, offset + new Vector2(letter.Width, 0)));
            letter.Width += places[i].XAdvance * toEms;
        }
    }
}
