using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Terraloop.Bench;

/// <summary>
/// What the closings of one seed, or of a whole run, came to, kept as counts so that seeds add up exactly. A seed run
/// by itself prints its tally as figures, and the run reads them back from its output.
/// </summary>
internal sealed partial class Tally
{
    public const string All = "all";

    private const string Cancelled = "cancelled", LandDue = "cancelled_with_land_due";

    /// <summary>The plain counts, in the order in which they are printed.</summary>
    private static readonly string[] Totals =
        ["games", "wins", "trails", "rivals_refused", "exceptions", "stuck", "shrunk", "cuts", "stranded"];

    private readonly Dictionary<string, int> _counts = [];

    /// <summary>Every class that is reported: each trail class, each setup, and all trails together.</summary>
    public static IReadOnlyList<string> Classes { get; } =
    [
        .. Enum.GetValues<TrailClass>().Select(kind => NameOf($"{kind}")),
        .. Enum.GetValues<Setup>().Where(setup => setup != Setup.None).Select(setup => NameOf($"{setup}")),
        All,
    ];

    public double StrandedPercent => this["cuts"] == 0 ? 0 : Percent(this["stranded"], this["cuts"]);

    /// <summary>The reasons for which closings were cancelled, the most frequent first.</summary>
    public IEnumerable<string> Reasons => _counts.Keys
        .Select(name => ReasonIn(name, Cancelled))
        .OfType<string>()
        .OrderByDescending(reason => this[$"{Cancelled}[{reason}]"])
        .ThenBy(reason => reason, StringComparer.Ordinal);

    public int this[string name] => _counts.GetValueOrDefault(name);

    /// <summary>Each trail, closed or cancelled, counts in its class; a cancelled one agrees only if no land was due.</summary>
    public static Tally Of(IEnumerable<Verdict> verdicts)
    {
        var tally = new Tally();
        foreach (var verdict in verdicts)
            tally.Add(verdict);
        return tally;
    }

    /// <summary>Reads the counts that <see cref="Print"/> wrote, and skips every other line.</summary>
    public static Tally Read(IEnumerable<string> lines)
    {
        var tally = new Tally();
        foreach (var line in lines)
        {
            var colon = line.LastIndexOf(": ", StringComparison.Ordinal);
            var name = colon < 0 ? "" : line[..colon];
            if (IsCount(name) && int.TryParse(line[(colon + 2)..], CultureInfo.InvariantCulture, out var count))
                tally.Count(name, count);
        }

        return tally;
    }

    /// <summary>The share of a class's trails that agree with the oracle; a class without trails has none.</summary>
    public double Agreement(string kind) => Percent(this[$"{kind}_agree"], this[$"{kind}_trails"]);

    public void Count(string name, int by = 1) => _counts[name] = this[name] + by;

    public Tally Plus(Tally other)
    {
        var sum = new Tally();
        foreach (var (name, count) in _counts.Concat(other._counts))
            sum.Count(name, count);
        return sum;
    }

    public void Print()
    {
        foreach (var name in Totals)
            Report.Figure(name, this[name]);
        Report.Figure("cancelled", this[Cancelled]);
        Report.Figure(LandDue, this[LandDue]);
        Report.Figure("cancelled_pct", Percent(this[Cancelled], this["trails"]));
        Report.Figure($"{LandDue}_pct", Percent(this[LandDue], this["trails"]));
        Report.Figure("stranded_pct", StrandedPercent);
        foreach (var kind in Classes)
        {
            Report.Figure($"{kind}_trails", this[$"{kind}_trails"]);
            Report.Figure($"{kind}_agree", this[$"{kind}_agree"]);
            Report.Figure($"{kind}_agree_pct", Agreement(kind));
        }

        foreach (var reason in Reasons)
        {
            Report.Figure($"{Cancelled}[{reason}]", this[$"{Cancelled}[{reason}]"]);
            Report.Figure($"{LandDue}[{reason}]", this[$"{LandDue}[{reason}]"]);
        }
    }

    private static double Percent(int part, int whole) => whole == 0 ? 0 : 100.0 * part / whole;

    private static string NameOf(string title) => JsonNamingPolicy.SnakeCaseLower.ConvertName(title);

    private static bool IsCount(string name) =>
        Totals.Contains(name) || name is Cancelled or LandDue
        || Classes.Any(kind => name == $"{kind}_trails" || name == $"{kind}_agree")
        || ReasonIn(name, Cancelled) is not null || ReasonIn(name, LandDue) is not null;

    private static string? ReasonIn(string name, string count) =>
        name.StartsWith($"{count}[", StringComparison.Ordinal) && name.EndsWith(']') ? name[(count.Length + 1)..^1] : null;

    /// <summary>A reason without the values that some reasons carry, such as where the trail began.</summary>
    [GeneratedRegex(@"(?<=:)-?\d[\d.]*(E[-+]?\d+)?")]
    private static partial Regex Value();

    private void Add(Verdict verdict)
    {
        Count("trails");
        Count("shrunk", verdict.Shrunk ? 1 : 0);
        if (verdict.Class == TrailClass.Cutting)
        {
            Count("cuts");
            Count("stranded", verdict.Stranded ? 1 : 0);
        }

        if (verdict.Cancellation is { } why)
        {
            var reason = Value().Replace(why, "…");
            Count(Cancelled);
            Count($"{Cancelled}[{reason}]");
            Count(LandDue, verdict.Agrees ? 0 : 1);
            Count($"{LandDue}[{reason}]", verdict.Agrees ? 0 : 1);
        }

        string[] kinds =
        [
            NameOf($"{verdict.Class}"),
            .. Enum.GetValues<Setup>()
                .Where(setup => setup != Setup.None && verdict.Setups.HasFlag(setup))
                .Select(setup => NameOf($"{setup}")),
            All,
        ];
        foreach (var kind in kinds)
        {
            Count($"{kind}_trails");
            Count($"{kind}_agree", verdict.Agrees ? 1 : 0);
        }
    }
}
