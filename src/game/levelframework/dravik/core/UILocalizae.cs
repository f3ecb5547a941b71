using Tozzle;

namespace Dravik;

/// <summary>Puts the text of a key in its object's label, once.</summary>
public sealed class UILocalizae : Component
{
    internal string _key = "";

    protected override void OnFirstActive() =>
        Owner.Find<Label>()?.Text = _key == "" ? "" : Spaced(Localization.Get(_key));

    private static string Spaced(string text) =>
        Localization.language is nameof(SystemLanguage.Japanese) or nameof(SystemLanguage.Korean)
            ? string.Concat(text.EnumerateRunes().Select(letter => letter + " "))
            : text;
}
