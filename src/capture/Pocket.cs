using static Outlines;

/// <summary>
/// The open ground that a zone's outline leaves between two of its points on the map's border, which it reaches again
/// there: a bay on the seam, a pocket on a pole, or a hole hung from a pole by a slit. Across the seam, bays on the
/// two sides that face each other are one pocket on the planet.
/// </summary>
internal static class Pocket
{
    /// <summary>
    /// The outline with the pocket that borders one of its points filled in, or null when that point lies on no pocket
    /// of those kinds.
    /// </summary>
    public static List<Point>? Filled(List<Point> outline, int at)
    {
        var runs = Runs(outline);
        var found = runs.FindIndex(run => Contains(outline, run, at));
        if (found < 0 || Line(outline[runs[found].Start], outline[runs[found].End]) is not { } line)
            return null;

        List<(int Start, int End)> pocket = [runs[found]];
        if (line is Left or Right)
        {
            var (low, high) = Span(outline, runs[found]);
            pocket.AddRange(runs.Where(run => Line(outline[run.Start], outline[run.End]) == -line
                && Span(outline, run) is var (from, to) && from < high && low < to));
        }

        var dropped = new HashSet<int>();
        foreach (var (start, end) in pocket)
        {
            for (var i = start; i != end; i = (i + 1) % outline.Count)
                dropped.Add(i);
            dropped.Add(end);
            if (!AlongBorder(outline, start, -1))
                dropped.Remove(start);
            if (!AlongBorder(outline, end, 1))
                dropped.Remove(end);
        }

        return [.. outline.Where((_, i) => !dropped.Contains(i))];
    }

    /// <summary>
    /// Whether the edge on one side of a point runs along the border, so that the point lies within a straight stretch
    /// of it once the pocket beside it is filled. A corner never does.
    /// </summary>
    private static bool AlongBorder(List<Point> outline, int at, int towards)
    {
        var other = outline[(at + towards + outline.Count) % outline.Count];
        var (from, to) = towards > 0 ? (outline[at], other) : (other, outline[at]);
        return !outline[at].isCorner && OnBorder(other) && Line(from, to) is not null;
    }

    private static bool OnBorder(Point point) => point.isEdgeOfTheWorld || point.V is <= 0 or >= 1;

    /// <summary>The stretches of outline between one point on the map's border and the next, which leave it.</summary>
    private static List<(int Start, int End)> Runs(List<Point> outline)
    {
        var runs = new List<(int Start, int End)>();
        var count = outline.Count;
        var first = outline.FindIndex(OnBorder);
        if (first < 0)
            return runs;

        for (var (start, step) = (first, 0); step < count; step++)
        {
            var i = (first + step) % count;
            var next = (i + 1) % count;
            if (!OnBorder(outline[next]))
                continue;

            if (next != (start + 1) % count || Line(outline[start], outline[next]) is null)
                runs.Add((start, next));
            start = next;
        }

        return runs;
    }

    private static bool Contains(List<Point> outline, (int Start, int End) run, int at)
    {
        var length = (run.End - run.Start + outline.Count) % outline.Count;
        return (at - run.Start + outline.Count) % outline.Count <= length;
    }

    /// <summary>
    /// The edge of the map along which the way back from a run's end to its start runs clockwise, which is the way
    /// round the open ground on the run's right; null when there is none.
    /// </summary>
    private static int? Line(Point start, Point end)
    {
        const int Top = 2, Bottom = -2;
        if (start.isEdgeOfTheWorld && end.isEdgeOfTheWorld && start.U == end.U && start.U is 0 or 1)
            return start.U == 1 ? (end.V >= start.V ? Right : null) : (end.V <= start.V ? Left : null);
        if (start.V >= 1 && end.V >= 1)
            return end.U <= start.U ? Top : null;
        if (start.V <= 0 && end.V <= 0)
            return end.U >= start.U ? Bottom : null;
        return null;
    }

    private static (float Low, float High) Span(List<Point> outline, (int Start, int End) run) =>
        (MathF.Min(outline[run.Start].V, outline[run.End].V), MathF.Max(outline[run.Start].V, outline[run.End].V));
}
