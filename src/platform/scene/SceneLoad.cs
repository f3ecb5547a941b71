namespace Tozzle.Platform;

/// <summary>A change of scene that has been asked for, with the gate that holds it back.</summary>
public sealed class SceneLoad(string name)
{
    public string Name { get; } = name;
    public bool AllowActivation { get; set; }

    /// <summary>
    /// Whether something that persists hides the loaded scene while this load waits. The painter then shows only
    /// what persists, and lets go of the loaded scene's images while it makes the coming scene's.
    /// </summary>
    public bool IsCovered { get; set; }

    public bool IsDone { get; internal set; }
}
