namespace Tozzle.Platform;

/// <summary>The keys pressed and the text typed since the last frame.</summary>
public sealed class Keyboard
{
    private HashSet<Key> pressed = [];
    private HashSet<Key> queued = [];
    private string queuedText = "";

    public string Typed { get; private set; } = "";

    /// <summary>Set while something takes typing: only then does the host bring up an input method.</summary>
    public bool WantsText { get; set; }

    public bool WasPressed(Key key) => pressed.Contains(key);

    public void Press(Key key) => queued.Add(key);

    public void Type(string text) => queuedText += text;

    internal void BeginFrame()
    {
        (pressed, queued) = (queued, pressed);
        queued.Clear();
        (Typed, queuedText) = (queuedText, "");
    }
}
