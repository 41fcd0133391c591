using System.Diagnostics;

namespace Terraloop.Bench;

/// <summary>
/// Seeds drawn afresh, side by side, each played by a bench process of its own: a game run keeps run-long state, so
/// two in one process would share it. Each seed's figures are printed with the seed in their names, and the run's are
/// added up from them; <c>--seed</c> plays any one of them again.
/// </summary>
internal static class CaptureRun
{
    /// <summary>Seeds are drawn below this, so that they stay short to type.</summary>
    private const int SeedsBelow = 100_000;

    /// <summary>What is printed for each seed; every class is printed over the run.</summary>
    private static readonly string[] SeedFigures =
        ["trails", "all_agree_pct", "cancelled_with_land_due", "stranded_pct", "exceptions", "stuck", "shrunk", "seconds"];

    public static bool Run(Arguments arguments)
    {
        var clock = Stopwatch.StartNew();
        var seeds = Draw(arguments.Number("seeds", 8));
        Report.Text("seeds", string.Join(' ', seeds));
        var outputs = new List<string>?[seeds.Count];
        var parallel = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        Parallel.For(0, seeds.Count, parallel, i => outputs[i] = Play(seeds[i], arguments));

        var played = seeds.Index().Where(each => outputs[each.Index] is not null).ToList();
        var tallies = played.ConvertAll(each => (each.Item, Tally.Read(outputs[each.Index]!)));
        foreach (var (i, seed) in played)
        {
            foreach (var line in outputs[i]!.Where(line => SeedFigures.Any(name => line.StartsWith($"{name}: "))))
                Console.WriteLine($"seed_{seed}_{line}");
        }

        var run = tallies.Aggregate(new Tally(), (sum, each) => sum.Plus(each.Item2));
        run.Print();
        Report.Figure("seconds", clock.Elapsed.TotalSeconds);
        var lost = seeds.Where((_, i) => outputs[i] is null).ToList();
        return CaptureGate.Holds(tallies, run, lost);
    }

    private static List<int> Draw(int count)
    {
        var seeds = new HashSet<int>();
        while (seeds.Count < count)
            seeds.Add(Random.Shared.Next(1, SeedsBelow));
        return [.. seeds];
    }

    /// <summary>The figures that a seed printed, or null when its process failed.</summary>
    private static List<string>? Play(int seed, Arguments arguments)
    {
        List<string> options =
        [
            typeof(CaptureRun).Assembly.Location, "capture", "--seed", $"{seed}", "--" + CaptureBench.FiguresOnly,
            "--trails", $"{arguments.Number("trails", CaptureBench.Trails)}",
        ];
        if (arguments.Text("cases") is { } cases)
            options.AddRange(["--cases", CasesOf(seed, cases)]);
        if (arguments.Text("pictures") is { } pictures)
            options.AddRange(["--pictures", pictures]);

        // The seed's complaints and cases go straight to this process's standard error; each names its seed.
        var start = new ProcessStartInfo(RealProgram.Host, options) { RedirectStandardOutput = true };
        using var process = Process.Start(start) ?? throw new InvalidOperationException("A seed did not start.");
        var lines = new List<string>();
        while (process.StandardOutput.ReadLine() is { } line)
            lines.Add(line);
        process.WaitForExit();
        if (process.ExitCode == 0)
            return lines;

        Console.Error.WriteLine($"seed {seed} ended with {process.ExitCode}");
        return null;
    }

    /// <summary>The file that one seed writes its cases to: the run's, with the seed before the extension.</summary>
    private static string CasesOf(int seed, string cases)
    {
        var name = $"{Path.GetFileNameWithoutExtension(cases)}-{seed}{Path.GetExtension(cases)}";
        return Path.Combine(Path.GetDirectoryName(cases) ?? "", name);
    }
}
