namespace Tozzle;

/// <summary>One switch of the settings: a button whose picture and knob show its state.</summary>
internal sealed record SettingSwitch(Button Button, Image ButtonImage, RectTransform RectIconButtonMove);
