namespace Dravik;

/// <summary>A trigger handler that can be told to listen only while it touches certain layers.</summary>
public class ColliderEnterHandler : ColliderEnterHandlerBase
{
    internal bool _isDetectedLayer;
    internal LayerMask _layerDetect;

    /// <summary>It asks what its own collider touches, not on which layer the other one is.</summary>
    protected bool IsListening => !_isDetectedLayer || _collider.IsTouching(_layerDetect);

    protected override void Meet(Action? designerEvent, Collider other)
    {
        if (IsListening)
            base.Meet(designerEvent, other);
    }
}
