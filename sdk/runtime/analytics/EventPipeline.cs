/*
 * Passes events to one of two paths, the static KorvelAnalyticsManager or an AnalyticsModule,
 * chosen once in the constructor. Track may be called from then on, but the chosen path starts
 * only in Connect, which runs from Update when the sticky id is settled or the patience is spent,
 * or from Flush at the latest. The constructor also sets static state of the analytics library,
 * which outlives the instance and which ClearStatics puts back.
 */
using System.Collections;
using Korvel.Analytics;
using Korvel.Brannic.Configuration;
using Korvel.Brannic.Core;
using Korvel.Brannic.Privacy;

namespace Korvel.Brannic.Internal.Analytics;

/// <summary>
/// Sends events down the path that the configuration chose. The path keeps them until the sticky id is known, so that
/// the first events of an installation carry it too.
/// </summary>
internal sealed class EventPipeline : IOruCustomLog
{
    /// <summary>
    /// Compared with Time.RealSinceStart, so it does not count from the making of this object.
    /// </summary>
    private const double StickyIdPatienceSeconds = 10;

    private readonly BaseParameters _parameters;
    private readonly AnalyticsModule? _module;
    private readonly string _gatewayUrl;
    /// <summary>
    /// Goes from false to true once and never back, so Update and Flush between them start the path
    /// a single time.
    /// </summary>
    private bool _isConnected;

    public EventPipeline(ServicesSettings settings, IPrivacyProvider privacy, Func<OruSessionInfo> session)
    {
        _parameters = new BaseParameters(privacy);
        // Null selects the static manager. Track and Connect both test this field, so events go to
        // the same path that gets started.
        _module = AnalyticsRefactorRemoteConfig.IsOn ? new AnalyticsModule(_parameters, session) : null;
        _gatewayUrl = AnalyticsGateway.UrlFor(settings.AnalyticsHost);

        OruEvent.SigningKey = AnalyticsGateway.SigningKey(settings, KorvelBrannicServices.Get<IKeychainService>());
        // A function rather than a value, so that a consent given or withdrawn later is seen the
        // next time it is asked.
        Tracker.MayUpload = () => privacy.ExplicitConsentGivenForAnalytics;
        if (settings.Logging.Verbosity <= LogVerbosity.Info)
            AnalyticsLog.Level = AnalyticsLogLevel.DEBUG;
        KorvelAnalyticsManager.SetSessionInfoProvider(session);
        KorvelAnalyticsManager.SetCustomLogger(this);
    }

    public AnalyticsConfig Config { get; } = KorvelBrannic.GetItem<AnalyticsConfig>() ?? new AnalyticsConfig();

    /// <summary>
    /// The session provider and the logger are dropped as well, since they would keep the stopped
    /// pipeline reachable through static fields.
    /// </summary>
    public static void ClearStatics()
    {
        Tracker.Shutdown();
        KorvelAnalyticsManager.Reset();
        KorvelAnalyticsManager.SetSessionInfoProvider(null);
        KorvelAnalyticsManager.SetCustomLogger(null);
        AnalyticsEventLogger.GetInstance().Clear();
        (AnalyticsLog.Level, OruEvent.SigningKey) = (AnalyticsLogLevel.ERROR, "");
    }

    /// <summary>
    /// An exception is logged and goes no further, so an event that fails cannot interrupt the game
    /// code that reported it.
    /// </summary>
    public void Track(string name, IDictionary? data, string? type, IDictionary? context)
    {
        try
        {
            if (_module is null)
                KorvelAnalyticsManager.Track(name, data, type, id: null, context);
            else
                _module.Track(name, data, type, context);
        }
        catch (Exception exception)
        {
            KorvelBrannic.LogException(exception);
        }
    }

    public void Update()
    {
        // With an unsettled id nothing happens at 9 seconds, while at 10.1 the path starts without
        // the id.
        if (!_isConnected && (PlayerIds.AreSettled || Time.RealSinceStart > StickyIdPatienceSeconds))
            Connect();
    }

    /// <summary>Puts every event on the disk, without waiting any longer for the sticky id.</summary>
    public void Flush()
    {
        if (!_isConnected)
            Connect();
        Tracker.FlushPendingEvents();
    }

    void IOruCustomLog.LogException(string tag, Exception exception) => AnalyticsLog.LogE(tag, exception.Message);

    void IOruCustomLog.ReportException(Exception exception) => KorvelBrannic.LogException(exception);

    private void Connect()
    {
        // Set before the calls below, so a start that throws is not tried again on every update.
        _isConnected = true;
        if (_module is null)
            KorvelAnalyticsManager.Init(Config, AnalyticsGateway.ProxyServer, _gatewayUrl, _parameters, newEvent: null);
        else
            _module.Start(Config, AnalyticsGateway.ProxyServer, _gatewayUrl);
        KorvelAnalyticsManager.StartTracker();
    }
}
