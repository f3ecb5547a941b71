using System.Diagnostics;

namespace Tozzle.Platform.Tests;

/// <summary>A process that counts a key up for ever, and prints each count once it is saved.</summary>
internal static class Saver
{
    public static Process Start(string path, string key) =>
        Process.Start(
            new ProcessStartInfo("dotnet", [typeof(Saver).Assembly.Location, path, key])
            {
                RedirectStandardOutput = true,
            }
        )!;

    private static void Main(string[] args)
    {
        using var store = new Store(args[0], Console.Error.WriteLine);
        for (var count = store.GetInt(args[1]) + 1; ; count++)
        {
            store.SetInt(args[1], count);
            while (!store.Save()) { }
            Console.WriteLine(count);
            // Without a pause, the other saver might never get the lock on a slow disk.
            Thread.Sleep(1);
        }
    }
}
