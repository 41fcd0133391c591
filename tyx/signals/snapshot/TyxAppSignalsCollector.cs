/*
 * Collects the facts about the install, this session and its games, and writes them out in AddTo.
 * The constructor reads the values that hold for the whole run, while the session id, session
 * count, attribution user id and game count are asked of the provider again for each snapshot.
 * Creating the collector marks the start of the session and replaces the stored start date. The
 * event methods change fields that the next snapshot shows; attribution is stored as well.
 */
using Korvel.Analytics;

namespace Korvel.TYX.Internal;

/// <summary>The facts about the application, this session and the player's games.</summary>
internal sealed class TyxAppSignalsCollector
{
    /// <summary>
    /// Field initializers run before the constructor body, so this is already set when
    /// SessionStartDate is stored there. It is also the base of total_time.
    /// </summary>
    private readonly DateTimeOffset _startTime = Time.Clock.GetUtcNow();
    private readonly ITyxAppContextProvider? _appInfoProvider;
    /// <summary>
    /// The baseline for counting this run's games; null when the host does not know the count.
    /// </summary>
    private readonly int? _initialGameCount;
    private TyxPerfMetrics _perfMetrics = new(0, 0);
    /// <summary>
    /// The stored attribution serves until the host reports a new one.
    /// </summary>
    private TyxAttributionData _attributionData = TyxSignalsStorage.Attribution;

    public TyxAppSignalsCollector(ITyxAppContextProvider? provider)
    {
        _appInfoProvider = provider;
        _initialGameCount = provider?.GetGameCount();
        FirstAppLaunchDate = provider?.GetFirstAppLaunchDate() is { } date ? AnalyticsUtil.FormatTime(date) : null;
        // Has to be read before the next line overwrites the stored date, or the previous session
        // would seem to start with this one.
        PreviousSessionStartDate = TyxSignalsStorage.SessionStartDate;
        TyxSignalsStorage.SessionStartDate = SessionStartDate;
        AppOpenCountSinceInstall = provider?.GetAppLaunchCount();
        HostVersion = provider?.GetHostVersion();
        UserId = provider?.GetUserId();
        AppStoreId = provider?.GetAppleStoreId();
    }

    public string EnloVersion { get; } = Engine.Version;

    public string? HostVersion { get; }

    public string? FirstAppLaunchDate { get; }

    public string? UserId { get; }

    public string SessionStartDate => AnalyticsUtil.FormatTime(_startTime);

    public string PreviousSessionStartDate { get; }

    public int? AppOpenCountSinceInstall { get; }

    public string? AppStoreId { get; }

    /// <summary>Whole seconds, over the games of this run.</summary>
    public int PlayTime { get; private set; }

    public int GameWonCount { get; private set; }

    public void CollectGameFinished(TyxGameOutcome outcome)
    {
        if (outcome.Won)
            GameWonCount++;
        // Each game is cut to whole seconds before adding, so two games of 9.8 seconds give 18,
        // not 19.
        PlayTime += (int)outcome.DurationSeconds;
    }

    public void CollectAttribution(TyxAttributionData attribution)
    {
        _attributionData = attribution;
        // The field changes at once for the next snapshot, while the write goes through the
        // executor, because the storage is for the main thread only.
        TyxEnloThreadExecutor.Execute(() => TyxSignalsStorage.Attribution = attribution);
    }

    public void CollectPerfMetrics(TyxPerfMetrics metrics) => _perfMetrics = metrics;

    /// <summary>
    /// Values the host does not know are left out, but perf_metrics and attribution are written
    /// even when nothing is known, the latter as an empty object. The lower bound of 0 keeps
    /// total_time from going negative if the clock is set back.
    /// </summary>
    public void AddTo(SignalMap signals)
    {
        // Asked once, so that the total and the session count come from the same reading.
        var games = CountGames();
        signals
            .Put("enlo_version", EnloVersion)
            .Put("qbrannic_version", HostVersion)
            .Put("session_id", _appInfoProvider?.GetSessionId())
            .Put("install_date", FirstAppLaunchDate)
            .Put("session_start_date", SessionStartDate)
            .Put("prev_session_start_date", PreviousSessionStartDate)
            .Put("app_open_count_since_install", AppOpenCountSinceInstall)
            .Put("session_count_since_install", _appInfoProvider?.GetSessionCountSinceInstall())
            .Put("oru_user_id", UserId)
            .Put("mmp_id", _appInfoProvider?.GetAttributionUserId())
            .Put("game_count_since_install", games?.TotalSinceInstall)
            .Put("game_count", games?.SessionCount)
            .Put("perf_metrics", new SignalMap()
                .Put("bad_frames", _perfMetrics.BadFrames)
                .Put("terrible_frames", _perfMetrics.TerribleFrames))
            .Put("game_count_success", GameWonCount)
            .Put("play_time", PlayTime)
            .Put("total_time", Math.Max((int)(Time.Clock.GetUtcNow() - _startTime).TotalSeconds, 0))
            .Put("appstore_id", AppStoreId)
            .Put("attribution", new SignalMap()
                .Put("network", _attributionData.Network)
                .Put("campaign", _attributionData.Campaign)
                .Put("cost_type", _attributionData.CostType)
                .Put("cost_amount", _attributionData.CostAmount)
                .Put("cost_currency", _attributionData.CostCurrency));
    }

    /// <summary>
    /// Needs both the current count and the baseline: 40 at the start and 43 now give a total of 43
    /// and a session count of 3. If either is null, both entries are left out.
    /// </summary>
    private TyxGameCount? CountGames() =>
        _appInfoProvider?.GetGameCount() is { } now && _initialGameCount is { } initial
            ? new TyxGameCount(now, now - initial)
            : null;
}
