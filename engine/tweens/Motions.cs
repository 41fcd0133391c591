namespace Enlo;

/// <summary>Shapes of movement, each a function of progress from 0 to 1, for a tween to play.</summary>
public static class Motions
{
    private const int PathSamplesPerSpan = 10;

    /// <summary>Swings out to 1 and dies away around 0.</summary>
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="elasticity">How far it swings below 0: from not at all, at 0, to fully, at 1 and more.</param>
    public static Func<float, float> Punch(float seconds, int vibrato, float elasticity)
    {
        var swings = SwingCount(seconds, vibrato);
        var stops = new Vector2[swings + 1];
        for (var i = 0; i < swings - 1; i++)
            stops[i + 1].X = (1 - (float)i / swings) * (i % 2 == 0 ? 1 : -float.Clamp01(elasticity));
        return progress => Between(stops, progress, Ease.OutQuad).X;
    }

    /// <summary>Jumps about within the unit circle, less and less, and ends at 0.</summary>
    /// <param name="randomness">Degrees by which a jump may stray from straight back.</param>
    public static Func<float, Vector2> Shake(float seconds, int vibrato, float randomness)
    {
        var swings = SwingCount(seconds, vibrato);
        var stops = new Vector2[swings + 1];
        var angle = Rng.Shared.Range(0f, 360f);
        for (var i = 0; i < swings - 1; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
            stops[i + 1] = new Vector2(cos, sin) * (1 - (float)i / swings);
            angle += 180 + Rng.Shared.Range(-randomness, randomness);
        }

        return progress => Between(stops, progress, Ease.OutQuad);
    }

    /// <summary>Runs at an even speed along the Catmull-Rom curve through two or more points.</summary>
    public static Func<float, Vector2> Path(params Vector2[] points)
    {
        var samples = (points.Length - 1) * PathSamplesPerSpan;
        var lengthToParameter = new Vector2[samples + 1];
        for (var i = 1; i <= samples; i++)
        {
            var (before, parameter) = (lengthToParameter[i - 1], (float)i / PathSamplesPerSpan);
            var step = Vector2.Distance(CatmullRom(points, before.Y), CatmullRom(points, parameter));
            lengthToParameter[i] = new Vector2(before.X + step, parameter);
        }

        var pace = new Curve(lengthToParameter);
        return progress => CatmullRom(points, pace.Evaluate(progress * lengthToParameter[^1].X));
    }

    private static int SwingCount(float seconds, int vibrato) => Math.Max(2, (int)(seconds * vibrato));

    private static Vector2 Between(Vector2[] stops, float progress, Ease ease)
    {
        var place = progress * (stops.Length - 1);
        var from = Math.Min((int)place, stops.Length - 2);
        return Vector2.Lerp(stops[from], stops[from + 1], ease.At(place - from));
    }

    private static Vector2 CatmullRom(Vector2[] points, float parameter)
    {
        var span = Math.Min((int)parameter, points.Length - 2);
        var t = parameter - span;
        var (a, b) = (points[Math.Max(span - 1, 0)], points[span]);
        var (c, d) = (points[span + 1], points[Math.Min(span + 2, points.Length - 1)]);
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
