namespace Tozzle;

/// <summary>Shows the text of a key in lower case, but for its first letter.</summary>
public sealed class UILocalizeFirstUpper : UILocalize
{
    protected override string Restyle(string text) =>
        text == "" ? text : Localization.Casing.ToUpper(text[0]) + Localization.Casing.ToLower(text[1..]);
}
