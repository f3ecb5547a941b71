namespace Tozzle;

/// <summary>Passes overlaps on to its object's <see cref="ITrigger"/>.</summary>
public sealed class TriggerItem : Component
{
    protected override void OnTriggerEnter(Collider other) => Owner.Find<ITrigger>()?._OnTriggerEnter();

    protected override void OnTriggerExit(Collider other) => Owner.Find<ITrigger>()?._OnTriggerExit();
}
