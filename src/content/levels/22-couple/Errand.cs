namespace Tozzle.Content;

/// <summary>A taste of the other one's day. All the names are ids of the couple's drawing.</summary>
/// <param name="Step">The number of its hint and of its line.</param>
/// <param name="Item">What the player hands over.</param>
/// <param name="Aftermath">How its victim stands once it is over.</param>
internal sealed record Errand(int Step, string Item, Motion Aftermath)
{
    /// <summary>Carried home in both arms.</summary>
    public string? Load { get; init; }

    /// <summary>Where the load is put down.</summary>
    public string? Heap { get; init; }

    /// <summary>Worn on the head from then on.</summary>
    public string? Souvenir { get; init; }

    public string Out => $"{Item}-out";
    public string Back => $"{Item}-back";
}
