namespace Korvel.TYX;

/// <summary>The client's log, for any thread.</summary>
public static class TyxLogger
{
    public const string Tag = "[TyxSdk]";

    public static TyxLogLevel CurrentLogLevel { get; set; } = TyxLogLevel.Debug;

    /// <summary>Takes the lines in place of the engine's log.</summary>
    public static ITyxCustomLogger? CustomLogger { get; set; }

    public static void LogError(string message) => Log(message, TyxLogLevel.Error);

    public static void LogError(Exception exception) => LogError(exception.Message);

    public static void LogWarning(string message) => Log(message, TyxLogLevel.Warning);

    public static void LogDebug(string message) => Log(message, TyxLogLevel.Debug);

    public static void Log(string message, TyxLogLevel level)
    {
        if (CurrentLogLevel == TyxLogLevel.None || CurrentLogLevel < level)
            return;

        if (CustomLogger is { } custom)
            custom.Log(Tag, message, level);
        else
            EngineWriter(level)?.Invoke($"{Tag} {message}");
    }

    /// <summary>Runs a step whose failure must not reach the host, and logs that failure after the prefix.</summary>
    internal static void Attempt(string failurePrefix, Action step)
    {
        try
        {
            step();
        }
        catch (Exception failure)
        {
            LogError(failurePrefix + failure.Message);
        }
    }

    internal static void Reset() => (CurrentLogLevel, CustomLogger) = (TyxLogLevel.Debug, null);

    private static Action<string>? EngineWriter(TyxLogLevel level) => level switch
    {
        TyxLogLevel.Error => Enlo.Log.Error,
        TyxLogLevel.Warning => Enlo.Log.Warning,
        TyxLogLevel.Debug => Enlo.Log.Info,
        _ => null,
    };
}
