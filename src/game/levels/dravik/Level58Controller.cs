using Tozzle;

namespace Dravik;

/// <summary>A make-over against the clock: slots of the woman shown and hidden, and a door that judges her once.</summary>
public sealed class Level58Controller : DravBaseLevel
{
    private const float WardrobeSeconds = 1;
    private const float WinSeconds = 1.5f;

    internal SkeletonAnimation _mainChar = null!;
    internal string[] _pencilOn = [];
    internal string[] _clearMakeup = [];
    internal string[] _onMakeup = [];
    internal string[] _muOn = [];
    internal string[] _muOff = [];
    internal string[] _aoOn = [];
    internal string[] _aoOff = [];
    internal int _totalStepCorrect;
    internal SceneObject _doorOpen = null!;
    internal SceneObject _doorClose = null!;
    internal SceneObject _cuaTuMo = null!;
    internal SceneObject _cuaTuDong = null!;

    private int _correctCount;

    public void PlayPencilMakeup() => ShowSlots(_pencilOn);

    public void PlayClearMakeup()
    {
        HideSlots(_clearMakeup);
        ShowSlots(_onMakeup);
    }

    /// <summary>The hat, or whatever the template puts on her head.</summary>
    public void PlayMu()
    {
        ShowSlots(_muOn);
        HideSlots(_muOff);
    }

    /// <summary>The clothes.</summary>
    public void PlayAo()
    {
        ShowSlots(_aoOn);
        HideSlots(_aoOff);
    }

    /// <summary>The wardrobe shuts a moment after the clothes are out of it.</summary>
    public void PlayPutAuNuOff()
    {
        DisablePlayActivities(true);
        DelayedCall(
            WardrobeSeconds,
            () =>
            {
                DisablePlayActivities(false);
                _cuaTuMo.Hide();
                _cuaTuDong.Show();
            }
        );
    }

    public void PlusCorrect() => _correctCount++;

    /// <summary>The door, opened or shut: she is ready by then, or the level is lost.</summary>
    public void OpenDoor(bool open)
    {
        (open ? _doorOpen : _doorClose).Show();
        (open ? _doorClose : _doorOpen).Hide();
        if (_correctCount == _totalStepCorrect)
        {
            DisablePlayActivities(true);
            DelayedCall(
                WinSeconds,
                () =>
                {
                    DisablePlayActivities(false);
                    OnWin();
                }
            );
        }
        else
            Lose();
    }

    private void ShowSlots(string[] slots)
    {
        foreach (var slot in slots)
            _mainChar.ReturnSlot(slot);
    }

    private void HideSlots(string[] slots)
    {
        foreach (var slot in slots)
            _mainChar.SlotNull(slot);
    }
}
