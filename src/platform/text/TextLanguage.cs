namespace Tozzle.Platform;

/// <summary>The language that this game's labels are set in, which settles the shapes of ideographs.</summary>
public sealed class TextLanguage
{
    private string name = nameof(SystemLanguage.English);

    /// <summary>The name of a <see cref="SystemLanguage"/>.</summary>
    public static string Current
    {
        get => Engine.Current.State<TextLanguage>().name;
        set => Engine.Current.State<TextLanguage>().name = value;
    }
}
