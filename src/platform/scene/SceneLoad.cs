namespace Tozzle.Platform;

/// <summary>A change of scene that has been asked for, with the gate that holds it back.</summary>
public sealed class SceneLoad(string name)
{
    public string Name { get; } = name;
    public bool AllowActivation { get; set; }
    public bool IsDone { get; internal set; }
}
