/*
 * Keeps the index and callback given to SetUp, which also subscribes to the button, and passes the
 * index on at a click.
 */
namespace Tozzle;

/// <summary>An answer that the player may give; reports its index.</summary>
public sealed class SpeechOptionButton : Component
{
    internal Button _button = null!;
    internal Label _text = null!;

    private int id;
    private Action<int>? callBack;

    public void SetUp(int id, Action<int> callBack)
    {
        (this.id, this.callBack) = (id, callBack);
        _button.Clicked += OnButtonClick;
    }

    /// <summary>
    /// Takes a localisation key, not the finished text.
    /// </summary>
    public void SetText(string speechText) => _text.Text = Localization.Get(speechText);

    public void OnButtonClick() => callBack?.Invoke(id);
}
