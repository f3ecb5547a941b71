namespace Tozzle;

/// <summary>A second door to the remote values, whose fetch the level catalogue does not wait for.</summary>
public sealed class OrvRemoteConfig : RemoteConfig<OrvRemoteConfig>;
