using System.Diagnostics;

namespace Ostrel.Desktop.Tests;

/// <summary>Tests of real processes never sleep for a guessed time: they wait for what they expect.</summary>
internal static class Patience
{
    /// <summary>Long enough for a busy machine that draws in software. Only a failing test waits this long.</summary>
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);

    private static readonly TimeSpan s_interval = TimeSpan.FromMilliseconds(50);

    public static void WaitUntil(Func<bool> condition, Func<string> failure)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed > Limit)
                Assert.Fail(failure());
            Thread.Sleep(s_interval);
        }
    }
}
