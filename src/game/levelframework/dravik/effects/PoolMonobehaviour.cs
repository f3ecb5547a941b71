namespace Dravik;

/// <summary>Leaves a new copy of a template under the finger.</summary>
public sealed class PoolMonobehaviour : Component
{
    internal Func<SceneObject> _prefab = null!;
    internal float _scale = 1;

    public void SpawnPrefabOnCurrentMouse()
    {
        var spawned = Owner.AddChild(_prefab());
        spawned.Position = Pointer.World;
        spawned.LocalScale = new Vector2(_scale);
    }
}
