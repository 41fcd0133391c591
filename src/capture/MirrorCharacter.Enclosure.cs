using static Outlines;

/// <summary>
/// Whether an outline that runs along the seam encloses what it gains there. The seam is no wall on the planet: ground
/// that meets it on one side goes on across it, and stays open unless land or the same outline stands there.
/// </summary>
public sealed partial class MirrorCharacter
{
    /// <summary>In v. Stretches of seam closer than this meet; their points were stuck to the seam at one v.</summary>
    private const float SeamGap = 0.002f;

    /// <summary>
    /// Each stretch of seam that the outline gains beyond own land must face, across the seam, own land, the outline
    /// itself, the mouth of an own zone's bay, which the closing fills in turn, or what other outlines gain.
    /// </summary>
    private bool IsClosedAcrossSeam(List<Point> outline, params List<Point>[] beyond) =>
        ClosedOn(outline, Left, beyond) && ClosedOn(outline, Right, beyond);

    /// <summary>
    /// Of the outlines that enclose what they gain, which lie on either side of the trail, the one that gains least on
    /// the planet. Where what each gains runs on across the seam into open ground, or what one gains runs on into what
    /// another does, the trail parts nothing, and a causeway joins the zones instead.
    /// </summary>
    private List<Point> SmallerEnclosing(
        FlatZone start, FlatZone end, List<Point> bridge, params List<Point>[] outlines)
    {
        var open = outlines.Where(outline => !IsClosedAcrossSeam(outline)).ToList();
        var partsNothing = open.Count == outlines.Length
            || (open.Count > 0 && open.TrueForAll(outline => LeadsIntoAnother(outline, outlines)));
        if (!partsNothing)
            return outlines.Except(open).MinBy(outline => Gain(outline, start, end))!;

        Trace?.Line("The bay stays open across the seam: causeway");
        return Causeway.Between(start, end, bridge);
    }

    /// <summary>
    /// What an outline gains: its surface with its own bays, less the other zones of the character's that it takes in,
    /// which were land before. A side that takes in a cap held round one pole is no larger for it.
    /// </summary>
    private double Gain(List<Point> outline, FlatZone start, FlatZone end)
    {
        var held = Zones.Where(zone => zone != start && zone != end && Swallows(outline, zone));
        return WithOwnBays(outline) - held.Sum(zone => zone.ZonePoints.SurfaceOnGlobe);
    }

    /// <summary>
    /// The surface of an outline together with its own bays whose mouths face its own seam across the map: such a bay
    /// opens onto what the outline gains there, so it lies on the same side of the trail and the closing fills it too.
    /// A bay whose mouth faces only land held before was closed off across the seam already, and is on neither side.
    /// </summary>
    private double WithOwnBays(List<Point> outline)
    {
        var surface = outline.SurfaceOnGlobe;
        foreach (var side in (int[])[Left, Right])
        {
            List<(float Low, float High)> across = [.. Spans(outline, -side)];
            var held = Zones.SelectMany(zone => Spans(zone.ZonePoints, -side)).ToList();
            // A mouth narrower than the gap at which stretches meet is none: what lies behind it is no bay that the
            // closing fills, but open ground that the outline goes round.
            foreach (var mouth in Mouths(outline, side).Where(mouth => mouth.High - mouth.Low > SeamGap))
            {
                if (!Uncovered(mouth, across).Any() && Uncovered(mouth, held).Any())
                    surface += BayBehind(outline, side, mouth);
            }
        }

        return surface;
    }

    /// <summary>The part of the outline between a mouth's two ends that stays off the seam; 0 where none does.</summary>
    private static double BayBehind(List<Point> outline, int side, (float Low, float High) mouth)
    {
        var ends = Enumerable.Range(0, outline.Count)
            .Where(i => outline[i].IsOnSeam(side) && (outline[i].V == mouth.Low || outline[i].V == mouth.High))
            .ToList();
        if (ends.Count != 2)
            return 0;

        var (from, to) = (ends[0], ends[1]);
        List<Point>[] parts = [outline[from..(to + 1)], [.. outline[to..], .. outline[..(from + 1)]]];
        var bays = parts.Where(part => !part[1..^1].Exists(point => point.IsOnSeam(side))).ToList();
        return bays.Count == 1 ? bays[0].SurfaceOnGlobe : 0;
    }

    /// <summary>
    /// Whether one of the trail's stretches between crossings closes across the seam on its own, beside some outlines
    /// and the other stretches.
    /// </summary>
    private bool ClosesBeside(List<Point> stretch, List<List<Point>> stretches, params List<Point>[] outlines) =>
        IsClosedAcrossSeam(stretch, [.. outlines, .. stretches.Where(other => other != stretch)]);

    /// <summary>
    /// Whether what an outline gains runs on across the seam into what another gains. Where it does so only from an
    /// own zone's pocket on the seam, which the outline takes in by running along the seam past it, the pocket lies on
    /// the other's side of the trail, and the outline is merely the wrong one.
    /// </summary>
    private bool LeadsIntoAnother(List<Point> outline, List<Point>[] outlines) =>
        outlines.Any(other => other != outline && IsClosedAcrossSeam(outline, other))
        && !(ClosedOn(outline, Left, [], pocketsHeld: true) && ClosedOn(outline, Right, [], pocketsHeld: true));

    /// <param name="pocketsHeld">Whether the mouths of own zones' pockets on this side count as land.</param>
    private bool ClosedOn(List<Point> outline, int side, List<Point>[] beyond, bool pocketsHeld = false)
    {
        var land = Zones.SelectMany(zone => Spans(zone.ZonePoints, side))
            .Concat(pocketsHeld ? Zones.SelectMany(zone => Mouths(zone.ZonePoints, side)) : [])
            .ToList();
        List<(float Low, float High)> across =
        [
            .. Spans(outline, -side),
            .. beyond.SelectMany(other => Spans(other, -side)),
            .. Zones.SelectMany(zone => Spans(zone.ZonePoints, -side)),
            .. Zones.SelectMany(zone => Mouths(zone.ZonePoints, -side)),
        ];
        var gains = Spans(outline, side).SelectMany(span => Uncovered(span, land));
        return gains.All(gain => !Uncovered(gain, across).Any());
    }

    private static IEnumerable<(float Low, float High)> Spans(List<Point> outline, int side) =>
        outline.StretchesOn(side).Select(stretch =>
            (MathF.Min(stretch.Low.V, stretch.High.V), MathF.Max(stretch.Low.V, stretch.High.V)));

    /// <summary>Between two stretches of one zone's seam lies a bay of that zone.</summary>
    private static IEnumerable<(float Low, float High)> Mouths(List<Point> outline, int side)
    {
        var spans = Spans(outline, side).OrderBy(span => span.Low).ToList();
        return spans.Zip(spans.Skip(1), (below, above) => (Low: below.High, High: above.Low))
            .Where(mouth => mouth.High > mouth.Low);
    }

    /// <summary>What of a span the others leave bare, in pieces longer than <see cref="SeamGap"/>.</summary>
    private static IEnumerable<(float Low, float High)> Uncovered(
        (float Low, float High) span, List<(float Low, float High)> others)
    {
        var from = span.Low;
        foreach (var (low, high) in others.Where(other => other.High > span.Low).OrderBy(other => other.Low))
        {
            if (low > span.High)
                break;
            if (low - from > SeamGap)
                yield return (from, low);
            from = MathF.Max(from, high);
        }

        if (span.High - from > SeamGap)
            yield return (from, span.High);
    }
}
