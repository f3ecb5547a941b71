using Tozzle;

namespace Dravik;

/// <summary>The couple's front door: shabby or done up, shut or open.</summary>
public sealed class Level51Door : Component
{
    internal SceneObject _doorClosePoor = null!;
    internal SceneObject _doorCloseRich = null!;
    internal SceneObject _doorOpenPoor = null!;
    internal SceneObject _doorOpenRich = null!;

    private bool _riched;

    public void OpenDoor()
    {
        (_riched ? _doorOpenRich : _doorOpenPoor).Show();
        (_riched ? _doorOpenPoor : _doorOpenRich).Hide();
        _doorClosePoor.Hide();
        _doorCloseRich.Hide();
    }

    /// <summary>The door done up.</summary>
    public void ChangeDoorState()
    {
        _riched = true;
        _doorCloseRich.Show();
        _doorClosePoor.Hide();
        Owner.SortingLayer = SortingLayer.Default;
    }
}
