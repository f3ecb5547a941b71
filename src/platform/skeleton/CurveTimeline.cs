namespace Tozzle.Platform;

/// <summary>Drives one channel of the named bone or slot.</summary>
public readonly record struct CurveTimeline(string Target, Channel Channel, Curve Curve);
