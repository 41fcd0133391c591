namespace Enlo;

internal sealed class ValueTween<T>(IDestroyable target, Func<T> read, float seconds, Ease ease, Action<T, float> show)
    : Tween(target)
{
    private T _start = default!;

    private protected override float Duration => seconds;

    private protected override void Begin() => _start = read();

    private protected override void Show(float time) => show(_start, ease.At(time / seconds));
}
