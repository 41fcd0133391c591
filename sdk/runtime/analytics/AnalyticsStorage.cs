using System.Globalization;

namespace Korvel.Brannic.Internal.Analytics;

/// <summary>The counts and dates that the analytics keep from the installation on.</summary>
public sealed class AnalyticsStorage
{
    private const string AppLaunchCountKey = "KorvelBrannic_AppLaunchCount";
    private const string FirstLaunchDateKey = "KorvelBrannic_FirstLaunchDate";
    private const string GameCountKey = "KorvelBrannic_GameCount";
    private const string SessionCountKey = "KorvelBrannic_SessionCount";

    public int AppLaunchCount => Settings.GetInt(AppLaunchCountKey);

    /// <summary>Games started.</summary>
    public int GameCount => Settings.GetInt(GameCountKey);

    /// <summary>In UTC.</summary>
    public DateTime? FirstLaunchDate =>
        DateTimeOffset.TryParse(Settings.GetText(FirstLaunchDateKey), CultureInfo.InvariantCulture, out var date)
            ? date.UtcDateTime
            : null;

    internal static int Increment(string key)
    {
        var count = Math.Clamp(Settings.GetInt(key), 0, int.MaxValue - 1) + 1;
        Settings.SetInt(key, count);
        return count;
    }

    internal void CountLaunch()
    {
        Increment(AppLaunchCountKey);
        if (FirstLaunchDate is null)
            Settings.SetText(FirstLaunchDateKey, $"{Time.Clock.GetUtcNow():O}");
    }

    internal void CountGame() => Increment(GameCountKey);

    internal int CountSession() => Increment(SessionCountKey);
}
