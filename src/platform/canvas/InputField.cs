/*
 * While focused, OnUpdate appends typed characters to Text, whose setter mirrors them to the label
 * with a caret that Text itself does not gain. Focus keeps the flag in step with the keyboard's
 * WantsText; Enter or an outside press drops it and raises EditEnded, whereas disabling drops it
 * without the event.
 */
using System.Globalization;

namespace Tozzle.Platform;

/// <summary>One line to type in. A click gives it the keyboard; Enter or a press elsewhere takes it away.</summary>
public sealed class InputField : Pressable
{
    private const string Caret = "|";

    public InputField() => PressedScale = 1;

    public event Action<string>? EditEnded;

    public required Label TextLabel { get; init; }

    public bool IsFocused { get; private set; }

    public string Text
    {
        get;
        set
        {
            field = value;
            TextLabel.Text = IsFocused ? value + Caret : value;
        }
    } = "";

    protected override void OnEnabled() =>
        TextLabel.Style = TextLabel.Style with { NoTags = true, NoWrap = true };

    protected override void OnClick() => Focus(true);

    protected internal override void OnUpdate()
    {
        if (!IsFocused)
            return;
        var keyboard = Engine.Current.Keyboard;
        if (keyboard.Typed.Length > 0)
            Text += keyboard.Typed;
        // Cuts at the start of the last text element, so a letter and its combining accent go
        // together.
        if (keyboard.WasPressed(Key.Backspace) && Text.Length > 0)
            Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];
        if (keyboard.WasPressed(Key.Enter) || (Pointer.WasPressed && !IsPressTarget))
        {
            Focus(false);
            EditEnded?.Invoke(Text);
        }
    }

    protected override void OnDisabled() => Focus(false);

    private void Focus(bool isFocused)
    {
        // Only a change touches the keyboard, so disabling an idle field leaves WantsText as
        // another field set it.
        if (IsFocused != isFocused)
            Engine.Current.Keyboard.WantsText = IsFocused = isFocused;
        TextLabel.Text = isFocused ? Text + Caret : Text;
    }
}
