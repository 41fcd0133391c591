/*
 * Compares the current time with the one stored at the last check or quit, and adds one to the
 * ConsecutiveDays counter when more than a day lies between. The check runs shortly after the
 * start, on regained focus and at the end of a pause. Each check also stores the current time, so
 * a return within a day restarts the wait without counting.
 */
using System.Globalization;

/// <summary>Counts the returns to the game that come more than a day after the last activity.</summary>
public sealed class PassiveDailyCheck : Behaviour
{
    private const string LastConnectionKey = "LastConnection";

    private static DateTime Now => Time.Clock.GetUtcNow().UtcDateTime;

    protected override void OnFirstFrame() => StartRoutine(CheckOnceAchievementsListen());

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
            Check();
    }

    protected override void OnPauseChanged(bool paused)
    {
        if (!paused)
            Check();
    }

    protected override void OnQuit() => StoreNow();

    private static IEnumerator<Wait> CheckOnceAchievementsListen()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        Check();
    }

    private static void Check()
    {
        const DateTimeStyles asUtc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;
        // Without a readable stored time, as on a first run, nothing is counted and only the new
        // time is stored.
        if (DateTime.TryParse(Settings.GetText(LastConnectionKey), CultureInfo.CurrentCulture, asUtc, out var last)
            && Now - last > TimeSpan.FromDays(1))
        {
            AchievementManager.Instance.IncrementPersistentData(AchievementKeys.ConsecutiveDays, 1);
        }

        StoreNow();
    }

    private static void StoreNow() => Settings.SetText(LastConnectionKey, Now.ToString(CultureInfo.CurrentCulture));
}
