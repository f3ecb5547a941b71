namespace Tozzle.Content;

/// <summary>The drawings that people are made of.</summary>
internal static class Sheets
{
    public static Illustration Body => Illustration.Load("cast/people/body.svg");
    public static Illustration Faces => Illustration.Load("cast/people/faces.svg");
    public static Illustration Hair => Illustration.Load("cast/people/hair.svg");
    public static Illustration Outfits => Illustration.Load("cast/people/outfits.svg");
    public static Illustration Accessories => Illustration.Load("cast/people/accessories.svg");

    /// <summary>The parts whose ids start with a word and a dash, by the rest of their ids.</summary>
    public static IEnumerable<string> Kinds(this Illustration sheet, string word) =>
        sheet.Ids.Where(id => id.StartsWith(word + '-')).Select(id => id[(word.Length + 1)..]);
}
