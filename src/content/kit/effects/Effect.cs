namespace Tozzle.Content;

/// <summary>Makes the particles of an effect, as one burst or as a stream.</summary>
internal delegate Particles Effect(bool loop);
