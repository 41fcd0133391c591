using Clipper2Lib;

/// <summary>
/// What a closing takes, by one rule on the planet. Own land and the trail make a wall. Of the ground that the wall
/// parts, with the two edges of the seam glued together, the parts that the trail borders are taken, all but the one
/// with the largest surface on the sphere; ground that the trail does not border, a lake elsewhere, stays as it is.
/// </summary>
/// <remarks>
/// Everything is worked out in the flat map, in clipping units. A pole is one point on the planet, and the map's top
/// and bottom edges are no wall, so nothing need be done for it.
/// </remarks>
internal static class Walls
{
    /// <summary>Clipping units to one flat-map unit.</summary>
    public const double Scale = 1e9;

    /// <summary>
    /// In flat-map units: half the width of the trail as a wall. Thin beside anything a player sees, wide beside the
    /// rounding of clipping.
    /// </summary>
    public const double TrailHalfWidth = 1e-3;

    /// <summary>
    /// In flat-map units. Gaps in own land narrower than twice this are land: the slits and channels by which an
    /// outline hangs its holes, and hairlines between zones.
    /// </summary>
    private const double Slit = 0.015;

    /// <summary>In flat-map units: the least overlap of two stretches of seam through which ground meets itself.</summary>
    private const double SeamContact = 1e-4;

    /// <summary>Sharp corners of land keep their points when its slits are shut.</summary>
    private const double MiterLimit = 50;

    /// <summary>The trail's corners stay within <see cref="TrailBank.Reach"/> of it.</summary>
    private const double TrailMiterLimit = 2;

    private static readonly long Edge = (long)(Point.WorldSize * Scale);

    [ThreadStatic]
    private static Clipper64? _engine;

    [ThreadStatic]
    private static ClipperOffset? _offset;

    /// <summary>
    /// In flat-map units: half the width of the strip of land that a trail which encloses nothing leaves between the
    /// two zones that it joins. Its ends reach as far into them, so that it meets them wherever on their shore the
    /// trail's ends lie.
    /// </summary>
    private const double CausewayHalfWidth = 0.2;

    /// <summary>The new land, as polygons with holes; null when nothing changes.</summary>
    /// <param name="land">Every zone of the character, as outlines.</param>
    /// <param name="trail">The trail's segments, each from a zone or the seam to the next, in the flat map.</param>
    /// <param name="joins">
    /// Whether the trail runs from one zone to another. Where it encloses nothing, it then joins them as a causeway.
    /// </param>
    public static PolyTree64? Take(List<List<Point>> land, List<List<Vector2>> trail, bool joins)
    {
        var wall = Closed(new Paths64(land.ConvertAll(Path)));
        var strip = Inflated(new Paths64(trail.ConvertAll(Path)), TrailHalfWidth, EndType.Square, TrailMiterLimit);
        var parts = Parts(wall, strip);
        var regions = Regions(parts, trail);
        var bordered = regions.FindAll(region => region.Exists(part => part.Borders));
        if (bordered.Count < 2 && !joins)
            return null;

        var largest = bordered.MaxBy(region => region.Sum(part => part.Surface));
        var taken = bordered.Where(region => region != largest).SelectMany(region => region).ToList();
        var kept = parts.Except(taken).SelectMany(part => part.Paths).ToList();

        // The taken ground reaches over the strip to the other bank, wherever that is not open ground that stays.
        var reach = Inflated([.. taken.SelectMany(part => part.Paths)], 2.5 * TrailHalfWidth, EndType.Polygon, MiterLimit);
        var gain = Run(ClipType.Difference, Run(ClipType.Intersection, reach, [Map]), [.. kept]);
        if (joins && bordered.Count < 2)
        {
            var causeway = Inflated(new Paths64(trail.ConvertAll(Path)), CausewayHalfWidth, EndType.Square, TrailMiterLimit);
            gain.AddRange(Run(ClipType.Intersection, causeway, [Map]));
        }

        var grown = new PolyTree64();
        var engine = Engine;
        engine.Clear();
        engine.AddSubject(wall);
        engine.AddSubject(gain);
        engine.Execute(ClipType.Union, FillRule.NonZero, grown);
        return grown;
    }

    public static Path64 Path(List<Point> outline) => [.. outline.Select(point => At(point.worldPosition2D))];

    public static Point64 At(Vector2 position) =>
        new(Math.Round(position.X * Scale), Math.Round(position.Y * Scale));

    public static Vector2 Position(Point64 at) => new((float)(at.X / Scale), (float)(at.Y / Scale));

    private static Path64 Path(List<Vector2> way) => [.. way.Select(At)];

    private static Path64 Map => [new(0, 0), new(Edge, 0), new(Edge, Edge), new(0, Edge)];

    /// <summary>Kept for its working storage. The loading screen warms the closing up on a worker, so one a thread.</summary>
    private static Clipper64 Engine => _engine ??= new Clipper64 { PreserveCollinear = false };

    private static ClipperOffset Offset => _offset ??= new ClipperOffset();

    private static Paths64 Union(Paths64 outlines) => Run(ClipType.Union, outlines);

    /// <summary>
    /// Own land, from its zones' outlines, as one with its slits shut: grown and shrunk again by the same amount. The
    /// land by either edge of the seam is first copied beyond the other, so that a slit between land and the seam,
    /// which on the planet lies between land and land, is shut like any other.
    /// </summary>
    private static Paths64 Closed(Paths64 land)
    {
        var margin = (long)(4 * Slit * Scale);
        Paths64 glued = [.. land, .. Beyond(0, margin, Edge), .. Beyond(Edge - margin, Edge, -Edge)];
        var grown = Inflated(Union(glued), Slit, EndType.Polygon, MiterLimit);
        return Run(ClipType.Intersection, Inflated(grown, -Slit, EndType.Polygon, MiterLimit), [Map]);

        // The land between two meridians, moved over the seam.
        Paths64 Beyond(long from, long to, long shift) => Clipper.TranslatePaths(
            Run(ClipType.Intersection, land, [[new(from, 0), new(to, 0), new(to, Edge), new(from, Edge)]]), shift, 0);
    }

    private static Paths64 Run(ClipType operation, Paths64 subject, Paths64? clip = null)
    {
        var (engine, result) = (Engine, new Paths64());
        engine.Clear();
        engine.AddSubject(subject);
        if (clip is not null)
            engine.AddClip(clip);
        engine.Execute(operation, FillRule.NonZero, result);
        return result;
    }

    /// <param name="delta">In flat-map units; outwards when positive.</param>
    private static Paths64 Inflated(Paths64 paths, double delta, EndType ends, double miterLimit)
    {
        var (offset, result) = (Offset, new Paths64());
        offset.Clear();
        offset.MiterLimit = miterLimit;
        offset.AddPaths(paths, JoinType.Miter, ends);
        offset.Execute(delta * Scale, result);
        return result;
    }

    /// <summary>
    /// The connected parts of the open ground that own land and the trail leave in the flat map, each an outer path
    /// with its holes.
    /// </summary>
    private static List<Part> Parts(Paths64 wall, Paths64 strip)
    {
        var tree = new PolyTree64();
        var engine = Engine;
        engine.Clear();
        engine.AddSubject(Map);
        engine.AddClip(wall);
        engine.AddClip(strip);
        engine.Execute(ClipType.Difference, FillRule.NonZero, tree);
        var parts = new List<Part>();
        Collect(tree, parts);
        return parts;
    }

    private static void Collect(PolyPath64 node, List<Part> parts)
    {
        for (var i = 0; i < node.Count; i++)
        {
            var outer = node[i];
            Paths64 paths = [outer.Polygon!];
            for (var j = 0; j < outer.Count; j++)
            {
                paths.Add(outer[j].Polygon!);
                Collect(outer[j], parts);
            }

            parts.Add(new Part(paths));
        }
    }

    /// <summary>The parts that meet across the seam, together.</summary>
    private static List<List<Part>> Regions(List<Part> parts, List<List<Vector2>> trail)
    {
        var bank = TrailBank.Of(trail);
        foreach (var part in parts)
            part.Measure(bank);

        var root = Enumerable.Range(0, parts.Count).ToArray();
        int Find(int i) => root[i] == i ? i : root[i] = Find(root[i]);
        for (var i = 0; i < parts.Count; i++)
        {
            for (var j = 0; j < parts.Count; j++)
            {
                if (i != j && parts[i].MeetsAcrossSeam(parts[j]))
                    root[Find(i)] = Find(j);
            }
        }

        return [.. Enumerable.Range(0, parts.Count).GroupBy(Find).Select(group => group.Select(i => parts[i]).ToList())];
    }

    /// <summary>A connected piece of open ground in the flat map.</summary>
    private sealed class Part(Paths64 paths)
    {
        public Paths64 Paths => paths;

        /// <summary>On the sphere, in square flat-map units at the equator.</summary>
        public double Surface { get; private set; }

        /// <summary>Whether the trail runs along its shore.</summary>
        public bool Borders { get; private set; }

        private List<(long Low, long High)> Left { get; } = [];

        private List<(long Low, long High)> Right { get; } = [];

        public void Measure(TrailBank bank)
        {
            Surface = paths.Sum(path => Shores.SurfaceOnGlobe(path));
            foreach (var path in paths)
            {
                for (int i = 0, previous = path.Count - 1; i < path.Count; previous = i++)
                {
                    var (from, to) = (path[previous], path[i]);
                    Borders |= bank.Holds(to);
                    if (from.X == to.X && from.X is 0)
                        Left.Add((Math.Min(from.Y, to.Y), Math.Max(from.Y, to.Y)));
                    else if (from.X == to.X && from.X == Edge)
                        Right.Add((Math.Min(from.Y, to.Y), Math.Max(from.Y, to.Y)));
                }
            }
        }

        public bool MeetsAcrossSeam(Part other) => Meet(Left, other.Right) || Meet(Right, other.Left);

        private static bool Meet(List<(long Low, long High)> one, List<(long Low, long High)> other) =>
            one.Exists(a => other.Exists(b => Math.Min(a.High, b.High) - Math.Max(a.Low, b.Low) > SeamContact * Scale));
    }
}
