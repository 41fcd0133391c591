namespace Meshwright;

/// <summary>
/// The order in which points are best inserted (Amenta, Choi and Rote): random rounds of growing size, which keep the
/// flips few, each sorted along a Hilbert curve, which keeps the walks short.
/// </summary>
internal sealed class InsertionOrder
{
    private const int CurveBits = 7;
    private const int CurveCells = 1 << CurveBits;
    private const int Rounds = 6;

    /// <summary>The round, then the place on the curve, then the point's number in the low half.</summary>
    private readonly List<long> _keys = [];

    private Vector2 _corner;
    private Vector2 _cellsPerUnit;

    public int Count => _keys.Count;

    public int this[int place] => (int)_keys[place];

    /// <summary>Starts afresh, for points that lie in a box.</summary>
    public void Reset(Vector2 min, Vector2 max)
    {
        _keys.Clear();
        (_corner, _cellsPerUnit) = (min, new Vector2(CurveCells) / (max - min));
    }

    public void Add(int number, Vector2 position)
    {
        var cell = (position - _corner) * _cellsPerUnit;
        var place = PlaceOnCurve(Math.Min((int)cell.X, CurveCells - 1), Math.Min((int)cell.Y, CurveCells - 1));
        _keys.Add((long)(RoundOf(number) << 2 * CurveBits | place) << 32 | (uint)number);
    }

    public void Sort() => _keys.Sort();

    /// <summary>Each round is about four times as large as the one before.</summary>
    private static int RoundOf(int number)
    {
        var scrambled = (uint)number * 0x9E3779B1;
        scrambled = (scrambled ^ scrambled >> 15) * 0x85EBCA6B;
        return Rounds - Math.Min(BitOperations.LeadingZeroCount(scrambled) / 2, Rounds);
    }

    private static int PlaceOnCurve(int x, int y)
    {
        var place = 0;
        for (var bit = CurveBits - 1; bit >= 0; bit--)
        {
            var (right, up) = (x >> bit & 1, y >> bit & 1);
            place = place << 2 | (3 * right ^ up);

            // The lower quadrants hold the curve mirrored in one diagonal or the other; masks spare the branches.
            var (mirror, swap) = (-(right & ~up), (x ^ y) & (up - 1));
            (x, y) = (x ^ mirror ^ swap, y ^ mirror ^ swap);
        }

        return place;
    }
}
