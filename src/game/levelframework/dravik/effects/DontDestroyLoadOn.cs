namespace Dravik;

/// <summary>Keeps its object across changes of scene.</summary>
public sealed class DontDestroyLoadOn : Component
{
    protected override void OnCreated() => Engine.Current.Scenes.Persist(Owner);
}
