namespace Terraloop.Bench;

/// <summary>
/// Counts the trails that closings drop, by their reason. A closing that does not add up is cancelled by a throw that
/// its own end catches, so each throw stands for one dropped trail, whoever laid it.
/// </summary>
internal sealed class TrailWatch : IDisposable
{
    /// <summary>The reasons that the closing rules give for dropping a trail, each with its name.</summary>
    private static readonly (string Name, string Reason)[] Ruled =
    [
        ("no_zones", "DrawShape : zoneStart or zoneEnd is/are null"),
        ("jump", "Distance between 2 points of segment > 10f,  cancel for secutiry reason"),
        ("lonesome_point", "Lonesome segment with only 1 point, cancel zone construction"),
        ("uneven_sides", "Left or Right edge segment count wrong while lonesome segments count > 0"),
        ("begins_by_seam", "Trail without edge start to close to edge (x:"),
        ("too_short", "TrailCount <= 1 : zone construction canceled (drawZoneWitoutEdgeSegments / zoneS = zoneE)"),
        ("far_from_its_zone", "Start or end point of zone is too far from trail borders, construction canceled"),
        ("far_from_either_zone", "Start or end point too far from zone, cancel construction"),
        ("far_across_the_map",
            "Junction from segment in zone is on the other side of the map, Zone construction canceled"),

        // An empty segment ends the closing with nothing built.
        ("no_points", "The trail has no points, zone construction canceled"),

        // A search for a seam point that finds none leaves the closing nowhere to go; it ends as a cancellation.
        ("no_seam_point", "A zone has no seam point where the trail needs one, zone construction canceled"),
    ];

    private readonly HeadlessRun _run;
    private readonly Findings _findings;
    private readonly SortedDictionary<string, int> _dropped = new(StringComparer.Ordinal);

    public TrailWatch(HeadlessRun run, Findings findings)
    {
        (_run, _findings) = (run, findings);
        AppDomain.CurrentDomain.FirstChanceException += Notice;
    }

    public int Dropped => _dropped.Values.Sum();

    /// <summary>Dropped for a reason that no closing rule gives.</summary>
    public int Unexplained { get; private set; }

    public void Dispose() => AppDomain.CurrentDomain.FirstChanceException -= Notice;

    public void Print()
    {
        Report.Figure("dropped_trails", Dropped);
        foreach (var (name, count) in _dropped)
            Report.Figure($"dropped_{name}", count);
        Report.Figure("unexplained_dropped_trails", Unexplained);
    }

    /// <summary>Each text that no rule gives counts under its own words.</summary>
    private static string NameOf(string reason, out bool ruled)
    {
        var match = Array.Find(Ruled, each => reason.StartsWith(each.Reason, StringComparison.Ordinal));
        ruled = match.Name is not null;
        return match.Name ?? $"unexplained \"{reason}\"";
    }

    private void Notice(object? sender, System.Runtime.ExceptionServices.FirstChanceExceptionEventArgs thrown)
    {
        if (thrown.Exception is not ClosingCancelledException cancelled || !_run.IsOnMainThread)
            return;

        var name = NameOf(cancelled.Message, out var ruled);
        _dropped[name] = _dropped.GetValueOrDefault(name) + 1;
        if (ruled)
            return;

        Unexplained++;
        _findings.Add(Finding.UnexplainedDrop, cancelled.Message);
    }
}
