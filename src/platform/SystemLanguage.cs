namespace Tozzle.Platform;

/// <summary>A device's language. The member names are stored, and name the columns of the text tables.</summary>
public enum SystemLanguage
{
    English,
    Arabic,
    Chinese,
    French,
    German,
    Indonesian,
    Italian,
    Japanese,
    Korean,
    Portuguese,
    Russian,
    Spanish,
    Thai,
    Turkish,
    Vietnamese,

    /// <summary>Stands for Hindi.</summary>
    Unknown = 42,

    /// <summary>Any language without a member of its own.</summary>
    Other,
}
