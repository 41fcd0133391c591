/// <summary>The whole numbers from <paramref name="Min"/> up to, but without, <paramref name="Max"/>.</summary>
public readonly record struct IntRange(int Min, int Max);
