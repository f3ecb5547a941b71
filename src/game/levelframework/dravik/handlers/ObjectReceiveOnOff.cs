namespace Dravik;

/// <summary>A receiver that also shows some objects and hides others.</summary>
public sealed class ObjectReceiveOnOff : ObjectReceive
{
    internal SceneObject[] _on = [];
    internal SceneObject[] _off = [];

    public override void ReceiveAndPlay()
    {
        base.ReceiveAndPlay();
        foreach (var each in _on)
            each.SetActive(true);
        foreach (var each in _off)
            each.SetActive(false);
    }
}
