using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Terraloop.Support;

/// <summary>Waits for what another process does in real time.</summary>
public static class Patience
{
    /// <summary>Long enough for the busiest machine; only a failing test waits it out.</summary>
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);

    private static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(25);

    /// <exception cref="TimeoutException">The condition never held.</exception>
    public static void Until(Func<bool> holds, [CallerArgumentExpression(nameof(holds))] string what = "")
    {
        var waited = Stopwatch.StartNew();
        while (!holds())
        {
            if (waited.Elapsed > Limit)
                throw new TimeoutException($"Gave up waiting for {what}.");
            Thread.Sleep(Interval);
        }
    }
}
