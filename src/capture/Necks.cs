/// <summary>
/// Where a cut's new shore passes a hair's breadth from the land's other shore, the land beyond is no longer joined to
/// the rest: nothing walks through a neck that narrow, though the outline still runs round both lobes.
/// </summary>
public static class Necks
{
    /// <summary>
    /// In flat-map units: the width of the hairline channels on which outlines hang their holes, which part nothing.
    /// </summary>
    private const float Width = 0.02f;

    /// <summary>How often one piece may be parted, which bounds the work where one shore runs along another.</summary>
    private const int MostPartings = 16;

    /// <summary>
    /// The lobes of a piece, parted at each neck that the cut made: a vertex that lies within <see cref="Width"/> of
    /// an edge further along, where the cutter's shore is one bank. A neck whose both banks are the zone's own shore
    /// was there before the cut, as a channel is, and stays; so does one that closes off a bay rather than a lobe.
    /// </summary>
    /// <param name="own">The points of the zone that was cut; every other point of the piece is the cutter's.</param>
    public static List<List<Point>> Parted(List<Point> piece, HashSet<Point> own)
    {
        List<List<Point>> lobes = [piece];
        for (var partings = 0; partings < MostPartings; partings++)
        {
            var split = lobes.Select(lobe => (Lobe: lobe, Neck: NeckOf(lobe, own)))
                .FirstOrDefault(each => each.Neck is not null);
            if (split.Neck is not { } neck)
                break;

            var (one, other) = Split(split.Lobe, neck);
            lobes.Remove(split.Lobe);
            lobes.AddRange([one, other]);
        }

        return lobes;
    }

    private static (List<Point>, List<Point>) Split(List<Point> lobe, (int Vertex, int Edge) neck)
    {
        var (vertex, edge) = neck;
        return (Run(lobe, vertex, edge), Run(lobe, (edge + 1) % lobe.Count, vertex));

        static List<Point> Run(List<Point> points, int from, int to)
        {
            var length = (to - from + points.Count) % points.Count + 1;
            return [.. Enumerable.Range(from, length).Select(k => points[k % points.Count])];
        }
    }

    /// <summary>The first neck found, as a vertex and the edge from a later vertex; null when there is none.</summary>
    private static (int Vertex, int Edge)? NeckOf(List<Point> lobe, HashSet<Point> own)
    {
        var count = lobe.Count;
        var allEdges = Enumerable.Range(0, count).ToList();
        var cutterEdges = allEdges.FindAll(j => !own.Contains(lobe[j]) || !own.Contains(lobe[(j + 1) % count]));
        for (var i = 0; i < count; i++)
        {
            var vertex = lobe[i];
            if (vertex.isEdgeOfTheWorld)
                continue;

            foreach (var j in own.Contains(vertex) ? cutterEdges : allEdges)
            {
                // Edges next to the vertex, and the two beyond them, are its own shore's bends and not a far bank.
                var k = (j - i + count) % count;
                var (from, to) = (lobe[j], lobe[(j + 1) % count]);
                if (k < 2 || k >= count - 2 || from.isEdgeOfTheWorld || to.isEdgeOfTheWorld)
                    continue;
                if (!IsWithin(vertex.worldPosition2D, from.worldPosition2D, to.worldPosition2D))
                    continue;

                var neck = (i, j);
                var (one, other) = Split(lobe, neck);
                if (one.SignedSurface > 0 && other.SignedSurface > 0)
                    return neck;
            }
        }

        return null;
    }

    private static bool IsWithin(Vector2 point, Vector2 from, Vector2 to)
    {
        if (point.X < MathF.Min(from.X, to.X) - Width || point.X > MathF.Max(from.X, to.X) + Width
            || point.Y < MathF.Min(from.Y, to.Y) - Width || point.Y > MathF.Max(from.Y, to.Y) + Width)
        {
            return false;
        }

        var along = to - from;
        var length = along.LengthSquared();
        var share = length > 0 ? Math.Clamp(Vector2.Dot(point - from, along) / length, 0, 1) : 0;
        return Vector2.DistanceSquared(point, from + along * share) < Width * Width;
    }
}
