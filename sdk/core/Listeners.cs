namespace Korvel.Brannic.Core;

/// <summary>Calls other people's code so that a fault in it is logged and disturbs neither us nor the next.</summary>
internal static class Listeners
{
    public static void Tell(Action? listeners) => Each(listeners, listener => listener());

    public static void Tell<T>(Action<T>? listeners, T news) => Each(listeners, listener => listener(news));

    private static void Each<T>(T? listeners, Action<T> call)
        where T : Delegate
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                call(listener);
            }
            catch (Exception fault)
            {
                Log.Exception(fault);
            }
        }
    }
}
