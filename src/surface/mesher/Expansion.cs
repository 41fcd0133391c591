namespace Meshwright;

/// <summary>
/// An exact real number, kept as a sum of doubles whose bits do not overlap, smallest first and without zeros
/// (Shewchuk, "Adaptive Precision Floating-Point Arithmetic and Fast Robust Geometric Predicates").
/// </summary>
internal sealed class Expansion
{
    private double[] _terms = new double[8];
    private int _count;

    /// <summary>Close to the number, and always of its sign.</summary>
    public double Estimate
    {
        get
        {
            var sum = 0.0;
            foreach (var term in Terms)
                sum += term;
            return sum != 0 || _count == 0 ? sum : Terms[^1];
        }
    }

    private ReadOnlySpan<double> Terms => _terms.AsSpan(0, _count);

    public Expansion Clear()
    {
        _count = 0;
        return this;
    }

    public Expansion Add(double value)
    {
        if (value == 0)
            return this;
        if (_count == _terms.Length)
            Array.Resize(ref _terms, 2 * _count);

        var kept = 0;
        foreach (var term in Terms)
        {
            var sum = value + term;
            var absorbed = sum - value;
            var error = value - (sum - absorbed) + (term - absorbed);
            if (error != 0)
                _terms[kept++] = error;
            value = sum;
        }

        if (value != 0)
            _terms[kept++] = value;
        _count = kept;
        return this;
    }

    public Expansion AddProduct(Expansion a, Expansion b) => AddProduct(a, b, 1);

    public Expansion SubtractProduct(Expansion a, Expansion b) => AddProduct(a, b, -1);

    private Expansion AddProduct(Expansion a, Expansion b, double sign)
    {
        foreach (var x in a.Terms)
        {
            foreach (var y in b.Terms)
            {
                var rounded = x * y;
                Add(sign * Math.FusedMultiplyAdd(x, y, -rounded)).Add(sign * rounded);
            }
        }

        return this;
    }
}
