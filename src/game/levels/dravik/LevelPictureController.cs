using Tozzle;

namespace Dravik;

/// <summary>Strips of pictures to swipe round, and a button that wins only when each shows its first picture.</summary>
public sealed class LevelPictureController : DravBaseLevelCamera
{
    private const int RightPicture = 1;

    /// <summary>Every strip of the level, also those that do not show yet.</summary>
    internal PictureVerticleArrage[] _arrages = [];

    /// <summary>What the hint shows. It stays once shown.</summary>
    internal SceneObject _hint = null!;

    /// <summary>The check button.</summary>
    public void ButtonCheck()
    {
        if (Array.Exists(_arrages, static strip => strip.CurrentIndex != RightPicture))
        {
            Lose();
            _canvas.Hide();
        }
        else
            Win();
    }

    public void Win()
    {
        DisablePlayActivities(true);
        OnWin();
    }

    protected override void OnCreated()
    {
        _arrages = [.. Owner.FindAll<PictureVerticleArrage>()];
        EventManager.ShowDragPictureHint += ShowHint;
        base.OnCreated();
    }

    protected override void OnDestroyed()
    {
        EventManager.ShowDragPictureHint -= ShowHint;
        DisablePlayActivities(false);
    }

    private void ShowHint() => _hint.Show();
}
