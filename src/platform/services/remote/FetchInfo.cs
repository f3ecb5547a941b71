namespace Tozzle.Platform;

/// <summary>How the last fetch ended. The time is when the values were fetched, or when throttling ends.</summary>
public readonly record struct FetchInfo(FetchStatus Status, DateTime Time = default);
