namespace Tozzle.Workbench;

/// <summary>A key as the game shows it: in which words, and in which box.</summary>
internal sealed record TextUse(string Key, Wording Wording, TextBox Box);
