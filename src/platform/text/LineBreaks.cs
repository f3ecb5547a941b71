namespace Tozzle.Platform;

/// <summary>Where a line may end, and how much a reader would mind: 0 is a natural pause.</summary>
internal static class LineBreaks
{
    public const float Never = float.PositiveInfinity;
    public const float BetweenWords = 0.15f;

    /// <summary>Dearer than one more line.</summary>
    public const float InsideWord = 12;

    private const float InsidePhrase = 0.1f;
    private const float BesideParticle = 0.5f;
    private const string NeverFirst =
        "!?:;,.)]}»”’%…‥、。，．！？：；）」』】〉》〕・ー〜～々ゝゞぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ—؟،।ๆฯ";
    private const string NeverLast = "([{«“‘¿¡（「『【〈《〔";
    private const string Pauses = "、。，！？：；….,!?:;؟،।";

    // Short of a dictionary: the commonest particles, prepositions and verbs of Chinese show where its words meet.
    private const string WordEnds = "を的了着到进给在和是里上把比";
    private const string WordStarts = "把拖放交给在和就都还也不没是能会这那我你他她它";

    /// <summary>The cost of starting a new line with the letter at the index.</summary>
    public static float CostBefore(List<Letter> letters, int index)
    {
        var (before, next) = (letters[index - 1], letters[index]);
        if (next.IsSpace || next.Glyphs.Count == 0 || NeverFirst.Contains(next.First))
            return Never;
        // French sets a space inside its quotation marks.
        var lastVisible = before.IsSpace && index > 1 ? letters[index - 2] : before;
        if (NeverLast.Contains(lastVisible.First))
            return Never;
        if (before.IsSpace)
            return EndsPhrase(lastVisible) ? 0 : InsidePhrase;
        if (IsUnspaced(before) || IsUnspaced(next))
            return next.Writing == Writing.Hiragana && IsParticle(letters, index - 1)
                ? BesideParticle
                : CostAmongIdeographs(before, next);
        if (before.Writing == Writing.Thai && next.Writing == Writing.Thai)
            return ThaiBreaks.CostBefore(letters, index);
        var afterHyphen = before.First is '-' or '—' && index > 1 && char.IsLetter(next.First);
        return afterHyphen ? BetweenWords : Never;
    }

    // Scripts that run their words together keep spaces for their pauses.
    private static bool EndsPhrase(Letter beforeSpace) =>
        Pauses.Contains(beforeSpace.First) || IsUnspaced(beforeSpace) || beforeSpace.Writing == Writing.Thai;

    private static bool IsUnspaced(Letter letter) =>
        letter.Writing is Writing.Han or Writing.Hiragana or Writing.Katakana;

    // Only after a noun: elsewhere the same letters are syllables of a word.
    private static bool IsParticle(List<Letter> letters, int index) =>
        index > 0
        && "はがをにとのもへ".Contains(letters[index].First)
        && letters[index - 1].Writing is Writing.Han or Writing.Katakana;

    private static float CostAmongIdeographs(Letter before, Letter next)
    {
        if (Pauses.Contains(before.First))
            return 0;
        // A run of katakana is one borrowed word, and hiragana after an ideograph are its ending.
        if (before.Writing == Writing.Katakana && next.Writing == Writing.Katakana)
            return Never;
        if (before.Writing != Writing.Hiragana && next.Writing == Writing.Hiragana)
            return 2 * InsideWord;
        // A Japanese phrase ends in hiragana, unless that is the polite prefix of the next.
        if (before.Writing == Writing.Hiragana && next.Writing != Writing.Hiragana)
            return before.First is 'お' or 'ご' ? InsideWord : BetweenWords;
        if (next.First == '的')
            return 2 * InsideWord;
        return WordEnds.Contains(before.First) || WordStarts.Contains(next.First)
            ? BesideParticle
            : InsideWord;
    }
}
