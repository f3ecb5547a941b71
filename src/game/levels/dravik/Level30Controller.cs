using Tozzle;

namespace Dravik;

/// <summary>Fifteen things to find. Each find is counted aloud, and the one that empties the hint list wins.</summary>
public sealed class Level30Controller : DravBaseLevel
{
    public const int Total = 15;

    internal int count;

    /// <summary>A thing was found. Its hint is already off the list, so the last find sees the list empty.</summary>
    public void Check()
    {
        count++;
        EventManager.UpdateCountingInGame?.Invoke(count, Total);
        if (GameController.Instance.UseProfile.OnVibration)
            Haptics.Success();
        GameController.Instance.MusicManager.PlayCorrectSound(0);
        if (_hintController.Hints.Count == 0)
            OnWin();
    }
}
