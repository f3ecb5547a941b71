using System.Diagnostics;
using System.Globalization;

namespace Tozzle;

/// <summary>The debug log, and the number by which a level is known outside the game.</summary>
public static class Utils
{
    /// <summary>Without this symbol the compiler drops every call of the debug log, with its arguments.</summary>
    private const string DebugLogSymbol = "TOZZLE_DEBUG_LOG";

    [Conditional(DebugLogSymbol)]
    public static void IxDebugLog(string content, LogTag logTag = LogTag.LOG) =>
        Log.Info($"[{logTag}] {content}");

    [Conditional(DebugLogSymbol)]
    public static void IxDebugLogError(string content, LogTag logTag = LogTag.LOG) =>
        Log.Error($"[{logTag}] {content}");

    /// <summary>Ids count from 0, and level numbers from 1.</summary>
    public static string ConvertIDToTypeString(int id) => (id + 1).ToString(CultureInfo.InvariantCulture);
}
