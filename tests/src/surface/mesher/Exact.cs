namespace Terraloop.Tests;

/// <summary>The two predicates in whole numbers: slow, plainly right, and sharing nothing with the mesher's.</summary>
internal static class Exact
{
    /// <summary>Every float is a whole multiple of two to the minus this.</summary>
    private const int FloatFractionBits = 149;

    public static int Orientation(Vector2 a, Vector2 b, Vector2 c) => Cross(Offset(a, c), Offset(b, c)).Sign;

    public static int InCircle(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        var (p, q, r) = (Offset(a, d), Offset(b, d), Offset(c, d));
        return (Lift(p) * Cross(q, r) + Lift(q) * Cross(r, p) + Lift(r) * Cross(p, q)).Sign;
    }

    private static BigInteger Whole(float value) => new(Math.ScaleB(value, FloatFractionBits));

    private static (BigInteger X, BigInteger Y) Offset(Vector2 point, Vector2 origin) =>
        (Whole(point.X) - Whole(origin.X), Whole(point.Y) - Whole(origin.Y));

    private static BigInteger Cross((BigInteger X, BigInteger Y) a, (BigInteger X, BigInteger Y) b) =>
        a.X * b.Y - a.Y * b.X;

    private static BigInteger Lift((BigInteger X, BigInteger Y) a) => a.X * a.X + a.Y * a.Y;
}
