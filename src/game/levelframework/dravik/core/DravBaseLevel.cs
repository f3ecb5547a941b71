using Tozzle;

namespace Dravik;

/// <summary>The base of the toolkit's levels, whose components report progress through a hint list.</summary>
public class DravBaseLevel : BaseLevel
{
    internal HintController _hintController = null!;
    internal float _dialogTime = 4;

    /// <summary>Shows the text of a key in the speech bubble.</summary>
    public void ShowDialog(string key) =>
        GameplayController.Instance.UIGameplayController.ShowSpeechUI(
            Localization.Get(key),
            _dialogTime,
            false
        );

    public void DisablePlayActivities(bool val) => EventManager.DisablePlayerActivities?.Invoke(val);
}
