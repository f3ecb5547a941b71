namespace Dravik;

/// <summary>A trigger handler that can be told to notice one collider only.</summary>
public sealed class ColliderEnterHandlerByBox : ColliderEnterHandlerBase
{
    /// <summary>Whether it notices the target alone. If not, each step of an overlap counts as an entry.</summary>
    internal bool _isDetectedLayer;

    public Collider? TargetCollider { get; set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (Notices(other))
            base.OnTriggerEnter(other);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (Notices(other))
            Meet(_isDetectedLayer ? OnStayEvent : OnEnterEvent, other);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (Notices(other))
            base.OnTriggerExit(other);
    }

    private bool Notices(Collider other) => !_isDetectedLayer || other == TargetCollider;
}
