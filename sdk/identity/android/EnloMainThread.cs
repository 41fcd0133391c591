namespace Korvel.Identity.StickyId.Android;

/// <summary>Knows the one thread from which Android classes may be called.</summary>
public static class EnloMainThread
{
    private static int _mainThreadId;

    /// <summary>Before the capture every thread is trusted.</summary>
    public static bool IsCurrent => _mainThreadId == 0 || _mainThreadId == Environment.CurrentManagedThreadId;

    public static void Capture() => _mainThreadId = Environment.CurrentManagedThreadId;
}
