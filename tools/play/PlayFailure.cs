namespace Tozzle.Workbench;

/// <summary>The game did not do what a walkthrough expected, or a step could not be carried out.</summary>
internal sealed class PlayFailure(string message, Exception? cause = null) : Exception(message, cause);
