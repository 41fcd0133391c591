namespace Enlo;

/// <summary>Calls game code so that a fault in it is logged with its stack and the frame goes on.</summary>
internal static class Guard
{
    public static void Run(Action action) => Run(action, static call => call());

    public static void Run<T>(T argument, Action<T> action)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
