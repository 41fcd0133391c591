namespace Enlo;

/// <summary>A function drawn straight from key to key and level beyond the ends. Without keys it is 0.</summary>
/// <param name="keys">Points (input, output) in rising order of input.</param>
public sealed class Curve(params Vector2[] keys)
{
    public float Evaluate(float input)
    {
        if (keys.Length == 0)
            return 0;
        if (input <= keys[0].X)
            return keys[0].Y;

        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (input < to.X)
                return float.Lerp(from.Y, to.Y, (input - from.X) / (to.X - from.X));
        }

        return keys[^1].Y;
    }
}
