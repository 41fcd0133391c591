namespace Meshwright;

/// <summary>How often the boundary and the holes wind round a place, or by how much that changes at an edge.</summary>
internal readonly record struct Winding(short Boundary, short Holes)
{
    /// <summary>A place that a contour loops round twice is within it; one that it only runs past is not.</summary>
    public bool IsCovered => Boundary != 0 && Holes == 0;

    public static Winding operator +(Winding a, Winding b) =>
        new((short)(a.Boundary + b.Boundary), (short)(a.Holes + b.Holes));

    public static Winding operator -(Winding a) => new((short)-a.Boundary, (short)-a.Holes);
}
