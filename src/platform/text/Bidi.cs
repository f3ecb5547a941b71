namespace Tozzle.Platform;

/// <summary>
/// The order of mixed directions. A paragraph with Arabic in it runs right to left; its numbers and
/// its Latin phrases are islands that run left to right.
/// </summary>
internal static class Bidi
{
    private const string NumberSeparators = "/.,:+-\u066b\u066c";
    private const string NumberPrefixes = "+-\u2212$#";
    private const string NumberSuffixes = "%°\u066a";

    /// <summary>Sets each letter's direction.</summary>
    public static void Resolve(List<Letter> paragraph)
    {
        if (!paragraph.Exists(IsArabicLetter))
            return;
        var latinEnd = -1;
        for (var i = 0; i < paragraph.Count; i++)
        {
            var letter = paragraph[i];
            var isLatin = char.IsLetter(letter.First) && !IsArabicLetter(letter);
            letter.RightToLeft = !isLatin && !IsInNumber(paragraph, i);
            if (IsArabicLetter(letter))
                latinEnd = -1;
            else if (isLatin || (latinEnd >= 0 && !letter.RightToLeft))
            {
                // Spaces and signs between two parts of a Latin phrase belong to it.
                for (var between = latinEnd; between >= 0 && between < i; between++)
                    paragraph[between].RightToLeft = false;
                latinEnd = i;
            }
        }
    }

    /// <summary>Turns one line from reading order into left-to-right order.</summary>
    public static void Reorder(List<Letter> line)
    {
        if (!line.Exists(letter => letter.RightToLeft))
            return;
        line.Reverse();
        for (var start = 0; start < line.Count; start++)
        {
            var end = line.FindIndex(start, letter => letter.RightToLeft) is >= 0 and var next
                ? next
                : line.Count;
            line.Reverse(start, end - start);
            start = end;
        }
    }

    private static bool IsArabicLetter(Letter letter) =>
        letter.Writing == Writing.Arabic && char.IsLetter(letter.First);

    private static bool IsInNumber(List<Letter> letters, int i)
    {
        var sign = letters[i].First;
        var digitBefore = i > 0 && char.IsDigit(letters[i - 1].First);
        var digitAfter = i + 1 < letters.Count && char.IsDigit(letters[i + 1].First);
        return char.IsDigit(sign)
            || (digitBefore && digitAfter && NumberSeparators.Contains(sign))
            || (digitAfter && NumberPrefixes.Contains(sign))
            || (digitBefore && NumberSuffixes.Contains(sign));
    }
}
