namespace Tozzle.Platform;

/// <summary>The value of a channel at a time in seconds.</summary>
public delegate float Curve(float time);
