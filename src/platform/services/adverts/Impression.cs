namespace Tozzle.Platform;

/// <summary>One showing of an advert, and what it earned in US dollars.</summary>
public sealed record Impression(string Network, string Unit, string Format, string Placement, double Revenue);
