namespace Tozzle;

/// <summary>Shows the text of a key in capitals.</summary>
public sealed class UILocalizeToUpper : UILocalize
{
    protected override string Restyle(string text) => Localization.Casing.ToUpper(text);
}
