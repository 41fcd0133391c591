/*
 * Runs the bench named by the first word, handing it the remaining words as options. Its verdict
 * becomes the exit code: 0 when it held, 1 when not, and 2 with a usage line when the name is
 * missing or unknown.
 */
namespace Terraloop.Bench;

internal static class Program
{
    /// <summary>Each prints its figures and says whether those that must hold did.</summary>
    private static readonly SortedDictionary<string, Func<Arguments, bool>> Benches = new()
    {
        ["mesher"] = MesherBench.Run,
        ["frame"] = FrameBench.Run,
        ["capture"] = CaptureBench.Run,
        ["win"] = WinBench.Run,
        ["soak"] = SoakBench.Run,
        ["crash"] = CrashBench.Run,
        ["window"] = WindowBench.Run,
    };

    private static int Main(string[] args)
    {
        if (args is [var name, .. var options] && Benches.TryGetValue(name, out var bench))
            return bench(new Arguments(options)) ? 0 : 1;

        Console.Error.WriteLine($"usage: bench {string.Join('|', Benches.Keys)} [--option N]...");
        return 2;
    }
}
