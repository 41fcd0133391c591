namespace Enlo;

public abstract partial class Tween
{
    public const Ease DefaultEase = Ease.OutQuad;

    /// <summary>Hands eased progress, from 0 to 1, to <paramref name="show"/>.</summary>
    public static Tween Progress(IDestroyable target, float seconds, Ease ease, Action<float> show) =>
        From(target, static () => 0, seconds, ease, (_, progress) => show(progress));

    /// <summary>Reads a starting value when the tween begins and hands it on with the eased progress.</summary>
    public static Tween From<T>(IDestroyable target, Func<T> read, float seconds, Ease ease, Action<T, float> show) =>
        new ValueTween<T>(target, read, seconds, ease, show);

    public static Tween To(
        IDestroyable target,
        Func<float> read,
        Action<float> write,
        float end,
        float seconds,
        Ease ease = DefaultEase) =>
        From(target, read, seconds, ease, (start, progress) => write(float.Lerp(start, end, progress)));

    public static Tween To(
        IDestroyable target,
        Func<Vector3> read,
        Action<Vector3> write,
        Vector3 end,
        float seconds,
        Ease ease = DefaultEase) =>
        From(target, read, seconds, ease, (start, progress) => write(Vector3.Lerp(start, end, progress)));

    /// <summary>Runs an action after a delay.</summary>
    public static Tween After(IDestroyable target, float seconds, Action action) =>
        new Sequence(target).Pause(seconds).OnComplete(action);
}
