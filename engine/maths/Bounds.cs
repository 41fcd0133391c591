/*
 * Keeps a box as its two corners, so that unions and overlap tests are plain componentwise minima,
 * maxima and comparisons that also hold for Empty.
 */
namespace Enlo;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing, and vanishes in any union.</summary>
    public static Bounds Empty { get; } = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Centre => (Min + Max) / 2;

    public Vector3 Size => Vector3.Max(Max - Min, Vector3.Zero);

    public Vector3 Extents => Size / 2;

    public static Bounds Around(Vector3 centre, Vector3 extents) => new(centre - extents, centre + extents);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public bool Overlaps(in Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The box around this one after it was moved by <paramref name="matrix"/>.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        // Empty has centre and size zero, so without this check it would come out as a real box: a
        // point at the matrix's translation.
        if (Min.X > Max.X)
            return Empty;

        var extents = Extents;
        // Each axis adds its own share to the half size: extents (1, 1, 0) turned 45 degrees about
        // z reach 0.707 + 0.707 = 1.414 along x.
        return Around(
            Vector3.Transform(Centre, matrix),
            Vector3.Abs(matrix.X.AsVector3()) * extents.X
            + Vector3.Abs(matrix.Y.AsVector3()) * extents.Y
            + Vector3.Abs(matrix.Z.AsVector3()) * extents.Z);
    }
}
