using System.Globalization;

namespace Terraloop.Bench;

/// <summary>
/// What a capture run must show, every trail counted, closed or cancelled: on each seed, all but one closing in a
/// thousand right, no cut that strands a rival, no exception, no twin stuck and no land shrunk; over the run, each
/// class seen often enough to tell and right in all but one closing in two hundred.
/// </summary>
internal static class CaptureGate
{
    /// <summary>Trails of each class over a run, below which its agreement says too little to be held.</summary>
    public const int LeastClassTrails = 200;

    private const double LeastAgreement = 99.9, LeastClassAgreement = 99.5;

    private static readonly string[] Faults = ["exceptions", "stuck", "shrunk"];

    /// <summary>Prints each threshold that was missed, and their number.</summary>
    /// <param name="lost">Seeds that gave no figures at all.</param>
    public static bool Holds(IReadOnlyList<(int Seed, Tally Tally)> seeds, Tally run, IReadOnlyList<int> lost)
    {
        var missed = lost.Select(seed => $"seed {seed} gave no figures").ToList();
        foreach (var (seed, tally) in seeds)
        {
            if (tally.Agreement(Tally.All) < LeastAgreement)
                missed.Add($"seed {seed}: {Tally.All} {Percent(tally.Agreement(Tally.All))} < {LeastAgreement} %");
            if (tally.StrandedPercent > 0)
                missed.Add($"seed {seed}: stranded {Percent(tally.StrandedPercent)} > 0 %");
            missed.AddRange(Faults.Where(fault => tally[fault] > 0).Select(fault => $"seed {seed}: {fault} {tally[fault]}"));
        }

        foreach (var kind in Tally.Classes)
        {
            var trails = run[$"{kind}_trails"];
            if (trails < LeastClassTrails)
                missed.Add($"{kind}: {trails} trails < {LeastClassTrails}");
            if (run.Agreement(kind) < LeastClassAgreement)
                missed.Add($"{kind}: {Percent(run.Agreement(kind))} < {LeastClassAgreement} %");
        }

        missed.ForEach(each => Console.Error.WriteLine($"missed: {each}"));
        Report.Figure("thresholds_missed", missed.Count);
        return missed.Count == 0;
    }

    private static string Percent(double percent) => percent.ToString("0.###", CultureInfo.InvariantCulture);
}
