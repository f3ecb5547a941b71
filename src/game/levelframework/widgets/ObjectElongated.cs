namespace Tozzle;

/// <summary>A length of the rope: the target that adds it, its object and how long it is.</summary>
public sealed record ObjectElongated(int ID, SceneObject Object, float HeightObject);
