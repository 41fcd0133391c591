namespace Terraloop.Support;

/// <summary>
/// The flat-map trace of the great circle between two places. It is a straight line only away from the poles: a step
/// over a pole runs up one meridian and down another, and one close past it sweeps round.
/// </summary>
public static class MapArc
{
    /// <summary>Flat-map units below which a piece counts as straight.</summary>
    private const float Straight = 0.05f;

    /// <summary>Flat-map units of v within which a place stands on a pole, where u means nothing.</summary>
    private const float OnPole = 1e-3f;

    private const int DeepestSplit = 24;

    /// <summary>A straight stretch of the trace; over a pole, its ends lie on the map's top or bottom edge.</summary>
    public readonly record struct Piece(Vector2 From, Vector2 To, bool OverPole)
    {
        /// <summary>Whether it crosses the seam; x is taken the short way round.</summary>
        public bool CrossesSeam => !OverPole && MathF.Abs(To.X - From.X) > 50;
    }

    public static List<Piece> Pieces(Vector2 from, Vector2 to)
    {
        var pieces = new List<Piece>();
        if (IsStraight(from, to))
            pieces.Add(new Piece(from, to, OverPole: false));
        else
            Split(Globe.At(from.X, from.Y), from, Globe.At(to.X, to.Y), to, DeepestSplit, pieces);
        return pieces;
    }

    /// <summary>Seam crossings of a way, pole passages not counted, each with its direction (+1 eastwards).</summary>
    public static IEnumerable<int> SeamCrossings(IReadOnlyList<Vector2> way) =>
        way.Zip(way.Skip(1), Pieces).SelectMany(pieces => pieces)
            .Where(piece => piece.CrossesSeam)
            .Select(piece => piece.From.X > piece.To.X ? 1 : -1);

    private static bool IsStraight(Vector2 from, Vector2 to) =>
        ShortWay(from, to) < Straight && !IsOnPole(from) && !IsOnPole(to);

    private static bool IsOnPole(Vector2 at) => at.Y < OnPole || at.Y > 100 - OnPole;

    private static float ShortWay(Vector2 from, Vector2 to)
    {
        var dx = MathF.Abs(to.X - from.X);
        return Vector2.Distance(Vector2.Zero, new Vector2(MathF.Min(dx, 100 - dx), to.Y - from.Y));
    }

    private static void Split(Vector3 a, Vector2 ma, Vector3 b, Vector2 mb, int depth, List<Piece> pieces)
    {
        if (IsOnPole(ma) || IsOnPole(mb))
        {
            // A pole has every u: the trace meets it along the meridian of the other end.
            var pole = IsOnPole(ma) ? ma.Y : mb.Y;
            var other = IsOnPole(ma) ? mb : ma;
            pieces.Add(new Piece(new Vector2(other.X, pole < 50 ? 0 : 100), other, OverPole: true));
            return;
        }

        if (ShortWay(ma, mb) < Straight)
        {
            pieces.Add(new Piece(ma, mb, OverPole: false));
            return;
        }

        var middle = (a + b).Normalised;
        if (depth == 0 || middle == default)
        {
            // Closer to the pole than any split can see: up one meridian and down the other.
            var pole = ma.Y + mb.Y < 100 ? 0 : 100;
            pieces.Add(new Piece(ma, new Vector2(ma.X, pole), OverPole: true));
            pieces.Add(new Piece(new Vector2(mb.X, pole), mb, OverPole: true));
            return;
        }

        var mm = Globe.OnMap(middle);
        Split(a, ma, middle, mm, depth - 1, pieces);
        Split(middle, mm, b, mb, depth - 1, pieces);
    }
}
