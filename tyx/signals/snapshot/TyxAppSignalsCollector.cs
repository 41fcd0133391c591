namespace Korvel.TYX.Internal;

/// <summary>The facts about the application, this session and the player's games.</summary>
internal sealed class TyxAppSignalsCollector
{
    private readonly DateTimeOffset _startTime = Time.Clock.GetUtcNow();
    private readonly ITyxAppContextProvider? _provider;
    private readonly int? _initialGameCount;
    private readonly int? _appOpenCountSinceInstall;
    private readonly string? _firstAppLaunchDate;
    private readonly string _previousSessionStartDate;
    private readonly string? _hostVersion;
    private readonly string? _userId;
    private readonly string? _appStoreId;
    private TyxPerfMetrics _perfMetrics = new(0, 0);
    private TyxAttributionData _attribution = TyxSignalsStorage.Attribution;
    private int _playSeconds;
    private int _gameWonCount;

    public TyxAppSignalsCollector(ITyxAppContextProvider? provider)
    {
        _provider = provider;
        _initialGameCount = provider?.GetGameCount();
        _firstAppLaunchDate = provider?.GetFirstAppLaunchDate() is { } date ? TyxJson.Date(date) : null;
        _previousSessionStartDate = TyxSignalsStorage.SessionStartDate;
        TyxSignalsStorage.SessionStartDate = TyxJson.Date(_startTime);
        _appOpenCountSinceInstall = provider?.GetAppLaunchCount();
        _hostVersion = provider?.GetHostVersion();
        _userId = provider?.GetUserId();
        _appStoreId = provider?.GetAppleStoreId();
    }

    public void CollectGameFinished(TyxGameOutcome outcome)
    {
        if (outcome.Won)
            _gameWonCount++;
        _playSeconds += (int)outcome.DurationSeconds;
    }

    public void CollectAttribution(TyxAttributionData attribution)
    {
        _attribution = attribution;
        TyxEnloThreadExecutor.Execute(() => TyxSignalsStorage.Attribution = attribution);
    }

    public void CollectPerfMetrics(TyxPerfMetrics metrics) => _perfMetrics = metrics;

    public void AddTo(SignalMap signals)
    {
        var gameCount = _initialGameCount is null ? null : _provider?.GetGameCount();
        signals
            .Put("enlo_version", Engine.Version)
            .Put("qbrannic_version", _hostVersion)
            .Put("session_id", _provider?.GetSessionId())
            .Put("install_date", _firstAppLaunchDate)
            .Put("session_start_date", TyxJson.Date(_startTime))
            .Put("prev_session_start_date", _previousSessionStartDate)
            .Put("app_open_count_since_install", _appOpenCountSinceInstall)
            .Put("session_count_since_install", _provider?.GetSessionCountSinceInstall())
            .Put("oru_user_id", _userId)
            .Put("mmp_id", _provider?.GetAttributionUserId())
            .Put("game_count_since_install", gameCount)
            .Put("game_count", gameCount - _initialGameCount)
            .Put("perf_metrics", new SignalMap()
                .Put("bad_frames", _perfMetrics.BadFrames)
                .Put("terrible_frames", _perfMetrics.TerribleFrames))
            .Put("game_count_success", _gameWonCount)
            .Put("play_time", _playSeconds)
            .Put("total_time", Math.Max((int)(Time.Clock.GetUtcNow() - _startTime).TotalSeconds, 0))
            .Put("appstore_id", _appStoreId)
            .Put("attribution", new SignalMap()
                .Put("network", _attribution.Network)
                .Put("campaign", _attribution.Campaign)
                .Put("cost_type", _attribution.CostType)
                .Put("cost_amount", _attribution.CostAmount)
                .Put("cost_currency", _attribution.CostCurrency));
    }
}
