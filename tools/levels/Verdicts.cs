namespace Tozzle.Workbench;

/// <summary>Checks levels side by side, and prints a verdict on each in order.</summary>
internal static class Verdicts
{
    /// <param name="levels">Template numbers.</param>
    /// <param name="check">Returns the seconds to report, or throws a <see cref="PlayFailure"/>.</param>
    /// <returns>The exit code.</returns>
    public static int Print(IEnumerable<int> levels, Func<int, double> check)
    {
        var verdicts = levels.AsParallel().AsOrdered().Select(Judge).ToList();
        verdicts.ForEach(verdict => Console.WriteLine(verdict.Line));
        return verdicts.All(verdict => verdict.Passed) ? 0 : 1;

        (bool Passed, string Line) Judge(int level)
        {
            try
            {
                return (true, FormattableString.Invariant($"level {level} ok {check(level):0.0}"));
            }
            catch (PlayFailure failure)
            {
                return (false, $"level {level} FAILED {failure.Message}");
            }
        }
    }
}
