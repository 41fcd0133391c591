namespace Enlo;

/// <summary>A random generator (SplitMix64) whose whole state is one number, to be saved and put back.</summary>
public sealed class Rng(ulong seed)
{
    /// <summary>The generator behind everything that decides a game. Main thread only.</summary>
    public static Rng Shared { get; } = new(0);

    /// <summary>Setting it also seeds the generator: any value will do.</summary>
    public ulong State { get; set; } = seed;

    /// <summary>Uniform in [0, 1).</summary>
    public float Value() => (Next() >> 40) / (float)(1 << 24);

    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>Uniform from <paramref name="min"/> up to, but without, <paramref name="end"/>.</summary>
    public int Range(int min, int end) => end <= min ? min : min + (int)((Next() >> 32) * (ulong)(end - min) >> 32);

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>Uniform over the unit sphere.</summary>
    public Vector3 Direction()
    {
        var height = Range(-1f, 1f);
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        var radius = MathF.Sqrt(1 - height * height);
        return new Vector3(radius * cos, height, radius * sin);
    }

    private ulong Next()
    {
        var mixed = State += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ mixed >> 30) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ mixed >> 27) * 0x94D049BB133111EB;
        return mixed ^ mixed >> 31;
    }
}
