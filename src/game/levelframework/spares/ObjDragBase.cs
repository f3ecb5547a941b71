namespace Tozzle;

/// <summary>Measures the box on its object.</summary>
public class ObjDragBase : Component
{
    public Vector2 GetBoxSize() => Owner.Get<BoxCollider>().Bounds.Size;
}
