namespace Enlo;

/// <summary>The playing tweens, in the order in which they were made.</summary>
public static class Tweens
{
    private static readonly List<Tween> Playing = [];

    public static void KillAll()
    {
        foreach (var tween in Playing)
            tween.Kill();
    }

    public static void Kill(IDestroyable target) => ForEachOn(target, static tween => tween.Kill());

    public static void Complete(IDestroyable target) => ForEachOn(target, static tween => tween.Complete());

    internal static void Add(Tween tween) => Playing.Add(tween);

    internal static void Advance()
    {
        for (int i = 0, count = Playing.Count; i < count; i++)
        {
            if (Playing[i] is { IsInSequence: false } tween)
                tween.Advance(tween.IsUnscaled ? Time.UnscaledDelta : Time.Delta);
        }

        Playing.RemoveAll(static tween => tween.IsInSequence || !tween.IsPlaying);
    }

    internal static void Reset() => Playing.Clear();

    private static void ForEachOn(IDestroyable target, Action<Tween> action)
    {
        for (int i = 0, count = Playing.Count; i < count; i++)
        {
            if (Playing[i] is { IsInSequence: false } tween && tween.Target == target)
                action(tween);
        }
    }
}
