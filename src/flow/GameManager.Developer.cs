/*
 * Holds the aids for developing the game: logging for the main player alone, profiler samples and
 * shortcut keys. Both kinds of log pass through IsDebugged, so they need Constants.Debug.
 */
using System.Diagnostics;

public sealed partial class GameManager
{
    public static void LogIfMainPlayer(string message) => LogIfMainPlayer(MainPlayer, message);

    public static void LogIfMainPlayer(Character? character, string message)
    {
        if (IsDebugged(character))
            Log.Info(message);
    }

    public static void LogErrorIfMainPlayer(Character? character, string message)
    {
        if (IsDebugged(character))
            Log.Error(message);
    }

    /// <summary>Opens a named stretch of a hot path for a profiler. Calls are left out of the shipped game.</summary>
    [Conditional("PROFILE")]
    public static void BeginSample(string name) => new Activity(name).Start();

    /// <summary>
    /// Stops the current activity, that is, the innermost one open, so samples must nest and each
    /// needs its own end.
    /// </summary>
    [Conditional("PROFILE")]
    public static void EndSample() => Activity.Current?.Stop();

    private static bool IsDebugged(Character? character) => Constants.Debug && character is { IsMainPlayer: true };

    private static void RequestDebuggerBreak()
    {
        if (Debugger.IsAttached)
            Debugger.Break();
    }

    /// <summary>
    /// At most one key is obeyed per call, the first that matches in this order.
    /// </summary>
    private void ObeyDeveloperKeys()
    {
        if (Input.KeyPressed(Key.M) && MainPlayer is { Dead: false, CanRespawn: true })
            WinAtOnce();
        else if (Input.KeyPressed(Key.Space))
            RequestDebuggerBreak();
        else if (Input.KeyPressed(Key.R))
            MainPlayer.Respawn();
        else if (Input.KeyPressed(Key.F) && !MainPlayer.IsDestroyed)
            MainPlayer.StartFever(Character.FeverSeconds);
    }

    /// <summary>
    /// Goes round Win, which only logs and breaks under Constants.Debug. The award sets the score
    /// to 1, so it must precede GameOver, which passes the score on to the finish meshes.
    /// </summary>
    private void WinAtOnce()
    {
        UIManager.Instance.OnScoreChange(MainPlayer);
        AwardWholePlanet();
        SpawnManager.Instance.KillAll();
        GameOver();
    }
}
