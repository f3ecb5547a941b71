namespace Tozzle.Platform;

/// <summary>What the attribution service is told of one paid impression.</summary>
public sealed record RevenueRecord(
    string Network,
    MediationNetwork Mediation,
    double Revenue,
    string Currency,
    IReadOnlyList<Parameter> Details
);
