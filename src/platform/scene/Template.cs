namespace Tozzle.Platform;

/// <summary>A recipe for a tree of objects, with whatever it must load before it can be followed quickly.</summary>
public abstract class Template
{
    /// <summary>Builds a new, detached tree.</summary>
    public abstract SceneObject Build();

    /// <summary>The slow part. It may run on any thread, so it must not touch the engine.</summary>
    public virtual void Load() { }

    /// <summary>Lets go of what <see cref="Load"/> took, once nobody holds the template.</summary>
    public virtual void Unload() { }

    internal int Holders { get; set; }
}
