using Korvel.Brannic.Core;

namespace Korvel.Brannic.Internal.Ads;

public static class AdsLogger
{
    public static LogCategory Main { get; } = new LogContext(nameof(AdsLogger)).GetOrCreateCategory("Ads").Reference;

    /// <summary>Calls into a mediation, which must never take the game down with it.</summary>
    /// <returns>False when the call threw, which is logged.</returns>
    internal static bool Guard(string operation, Action call)
    {
        try
        {
            call();
            return true;
        }
        catch (Exception exception)
        {
            Main.Exception(exception, $"The mediation failed in {operation}");
            return false;
        }
    }
}
