namespace Tozzle.Platform;

/// <summary>
/// Thai puts no spaces between its words. Short of a dictionary, a line ends before one of the
/// commonest words or, less gladly, where the spelling shows that a syllable ends.
/// </summary>
internal static class ThaiBreaks
{
    private const string LeadingVowels = "เแโใไ";
    private const string ClosingVowels = "ะำ";

    private static readonly string[] CommonWords = (
        "ที่ และ ของ ให้ ได้ ไม่ จะ ว่า กับ แล้ว การ ความ เป็น ใน ไป ต้อง เพื่อ แต่ หรือ จาก ด้วย อยู่ นี้ นั้น "
        + "ฉัน คุณ เธอ เขา เรา ทั้ง ทุก อีก ก่อน หลัง ขึ้น ออก เข้า ช่วย ลาก แตะ กำลัง ยัง ถึง ก็ อย่า เมื่อ ถ้า "
        + "ใส่ ไว้ ทำ ใช้ สำหรับ เพราะ กว่า เหมือน"
    ).Split(' ');

    public static float CostBefore(List<Letter> letters, int index)
    {
        var before = letters[index - 1].Text[^1];
        if (LeadingVowels.Contains(before))
            return LineBreaks.Never;
        var rest = string.Concat(letters.Skip(index).Take(6).Select(letter => letter.Text));
        if (before == 'ๆ' || CommonWords.Any(word => rest.StartsWith(word, StringComparison.Ordinal)))
            return LineBreaks.BetweenWords;
        // A silenced consonant still belongs to the syllable before it.
        var endsSyllable = ClosingVowels.Contains(before) && !letters[index].Text.Contains('\u0e4c');
        return endsSyllable || LeadingVowels.Contains(rest[0]) ? LineBreaks.InsideWord : LineBreaks.Never;
    }
}
