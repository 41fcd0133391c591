namespace Korvel.Brannic.Core;

/// <summary>A value that is made on first use, and again after a <see cref="Reset"/>.</summary>
public sealed class LazyRef<T>(
    Func<T> factory,
    LazyThreadSafetyMode mode = LazyThreadSafetyMode.ExecutionAndPublication)
{
    private volatile Lazy<T> _value = new(factory, mode);

    public T Reference => _value.Value;

    public bool IsValueCreated => _value.IsValueCreated;

    public void Reset() => _value = new Lazy<T>(factory, mode);
}
