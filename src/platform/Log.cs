namespace Tozzle.Platform;

/// <summary>The engine's ordinary log. The host decides where it goes.</summary>
public static class Log
{
    public static void Info(string message) => Engine.Current.Write(LogLevel.Info, message);

    public static void Warning(string message) => Engine.Current.Write(LogLevel.Warning, message);

    public static void Error(string message) => Engine.Current.Write(LogLevel.Error, message);
}
