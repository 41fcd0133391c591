using System.Runtime.CompilerServices;

namespace Meshwright;

/// <summary>
/// The two questions on which a triangulation rests, each answered with the exact sign: in doubles where their
/// rounding cannot matter, and otherwise in exact arithmetic. An instance serves one thread at a time.
/// </summary>
internal sealed class Predicates
{
    private const double Rounding = 1.0 / (1L << 53);
    private const double OrientationError = (3 + 16 * Rounding) * Rounding;
    private const double InCircleError = (10 + 96 * Rounding) * Rounding;

    private readonly Expansion[] _x = [new(), new(), new()];
    private readonly Expansion[] _y = [new(), new(), new()];
    private readonly Expansion _lift = new();
    private readonly Expansion _minor = new();
    private readonly Expansion _sum = new();

    /// <summary>Twice the area of a triangle: positive when it runs anticlockwise, zero when it is a line.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public double Orientation(Vector2 a, Vector2 b, Vector2 c)
    {
        var left = ((double)a.X - c.X) * ((double)b.Y - c.Y);
        var right = ((double)a.Y - c.Y) * ((double)b.X - c.X);
        return Math.Abs(left - right) >= OrientationError * (Math.Abs(left) + Math.Abs(right))
            ? left - right
            : ExactOrientation(a, b, c);
    }

    /// <summary>Positive when d lies within the circle through the anticlockwise a, b and c; zero when on it.</summary>
    public double InCircle(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        var (ax, ay) = ((double)a.X - d.X, (double)a.Y - d.Y);
        var (bx, by) = ((double)b.X - d.X, (double)b.Y - d.Y);
        var (cx, cy) = ((double)c.X - d.X, (double)c.Y - d.Y);
        var (aLift, bLift, cLift) = (ax * ax + ay * ay, bx * bx + by * by, cx * cx + cy * cy);

        var determinant = aLift * (bx * cy - cx * by) + bLift * (cx * ay - ax * cy) + cLift * (ax * by - bx * ay);
        var magnitude = aLift * (Math.Abs(bx * cy) + Math.Abs(cx * by))
            + bLift * (Math.Abs(cx * ay) + Math.Abs(ax * cy))
            + cLift * (Math.Abs(ax * by) + Math.Abs(bx * ay));
        if (Math.Abs(determinant) > InCircleError * magnitude)
            return determinant;

        return IsGridCell(a, b, c, d) ? 0 : ExactInCircle(a, b, c, d);
    }

    /// <summary>A rectangle along the axes with the diagonal from a to b: by far the commonest tie.</summary>
    private static bool IsGridCell(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        var (one, other) = (new Vector2(a.X, b.Y), new Vector2(b.X, a.Y));
        return (c == one && d == other) || (c == other && d == one);
    }

    /// <summary>The product of two floats fits a double, so only the sum needs care.</summary>
    private double ExactOrientation(Vector2 a, Vector2 b, Vector2 c) => _sum.Clear()
        .Add((double)a.X * b.Y).Add(-(double)a.Y * b.X)
        .Add((double)b.X * c.Y).Add(-(double)b.Y * c.X)
        .Add((double)c.X * a.Y).Add(-(double)c.Y * a.X)
        .Estimate;

    private double ExactInCircle(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        ReadOnlySpan<Vector2> corners = [a, b, c];
        for (var i = 0; i < 3; i++)
        {
            _x[i].Clear().Add(corners[i].X).Add(-d.X);
            _y[i].Clear().Add(corners[i].Y).Add(-d.Y);
        }

        _sum.Clear();
        for (var i = 0; i < 3; i++)
        {
            var (j, k) = ((i + 1) % 3, (i + 2) % 3);
            _lift.Clear().AddProduct(_x[i], _x[i]).AddProduct(_y[i], _y[i]);
            _minor.Clear().AddProduct(_x[j], _y[k]).SubtractProduct(_x[k], _y[j]);
            _sum.AddProduct(_lift, _minor);
        }

        return _sum.Estimate;
    }
}
