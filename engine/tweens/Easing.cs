namespace Enlo;

public static class Easing
{
    /// <summary>Gives the back eases an overshoot of a tenth.</summary>
    private const float Overshoot = 1.70158f;

    private const float ElasticPeriod = 0.3f;

    /// <summary>
    /// Progress at the fraction <paramref name="t"/> of the time: exactly 0 at the start and 1 at the end.
    /// </summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.Linear => t,
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.OutQuint => 1 - MathF.Pow(1 - t, 5),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / ElasticPeriod),
        _ => throw new ArgumentOutOfRangeException(nameof(ease)),
    };
}
