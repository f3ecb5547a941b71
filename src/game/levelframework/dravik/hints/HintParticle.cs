namespace Dravik;

/// <summary>A hint's marker, which goes away as soon as the player takes any step.</summary>
public sealed class HintParticle : Component
{
    protected override void OnCreated() => EventManager.RemoveHint += Hide;

    protected override void OnDestroyed() => EventManager.RemoveHint -= Hide;

    private void Hide(object key) => Owner.SetActive(false);
}
