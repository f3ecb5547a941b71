namespace Tozzle.Workbench;

/// <summary>Something wrong with the text of one key in one language.</summary>
internal sealed record TextFault(string Language, TextFault.Kinds Kind, string Key, string Why)
{
    public enum Kinds
    {
        /// <summary>There is no usable text: none, an empty or English one, or one whose placeholders or tags differ.</summary>
        Missing,
        NoGlyph,
        Overflow,
    }

    public override string ToString() => $"{Language} {Key}: {Why}";
}
