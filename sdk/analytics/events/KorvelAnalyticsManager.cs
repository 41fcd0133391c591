using System.Collections;

namespace Korvel.Analytics;

/// <summary>The front of the legacy path: it makes events, and keeps early ones until the tracker starts.</summary>
public static class KorvelAnalyticsManager
{
    private const string Tag = nameof(KorvelAnalyticsManager);

    private static readonly List<QueuedEvent> QueuedEvents = [];
    private static Action? _newEvent;
    private static Func<OruSessionInfo>? _sessionInfoProvider;

    public static bool IsInitialized => Parameters is not null;

    public static OruEventBasicParameters? Parameters { get; private set; }

    public static Dictionary<string, object> GlobalContext => Contexts.Global;

    public static Dictionary<string, Dictionary<string, object>> EventSpecificContext => Contexts.EventSpecific;

    internal static EventContexts Contexts { get; private set; } = new();

    /// <param name="newEvent">Runs before each later event.</param>
    public static void Init(
        IConfig config,
        string proxyServer,
        string gatewayUrl,
        OruEventBasicParameters parameters,
        Action? newEvent)
    {
        if (IsInitialized)
            return;

        (Parameters, _newEvent) = (parameters, newEvent);
        Tracker.Initialise(config, proxyServer, gatewayUrl);
        QueuedEvents.ForEach(Submit);
        QueuedEvents.Clear();
    }

    public static void SetSessionInfoProvider(Func<OruSessionInfo>? provider) => _sessionInfoProvider = provider;

    public static void SetCustomLogger(IOruCustomLog? logger) => AnalyticsLog.CustomLogger = logger;

    public static void StartTracker() => KorvelBrannic.SubscribeOnInitFinishedEvent(Tracker.Start);

    public static void StopTracker() => Tracker.Stop();

    public static void Reset()
    {
        (Parameters, _newEvent, Contexts) = (null, null, new EventContexts());
        QueuedEvents.Clear();
    }

    public static void TrackEvent(
        OruEventName eventName,
        IDictionary? data = null,
        string? eventType = null,
        string? eventId = null,
        IDictionary? contextVariables = null) =>
        Track($"{eventName}", data, eventType, eventId, contextVariables);

    public static void TrackEvent(
        OruEventName eventName,
        string? dataJson,
        string? eventType = null,
        string? eventId = null,
        IDictionary? contextVariables = null) =>
        TrackJson($"{eventName}", dataJson, eventType, eventId, contextVariables);

    public static void TrackCustomEvent(
        string eventName,
        string? eventType = null,
        string? eventId = null,
        IDictionary? contextVariables = null) =>
        TrackJson(eventName, null, eventType, eventId, contextVariables);

    internal static void Track(string name, IDictionary? data, string? type, string? id, IDictionary? context) =>
        TrackJson(name, data is null ? null : AnalyticsUtil.ConvertDictionaryToJson(data), type, id, context);

    private static void TrackJson(string name, string? dataJson, string? type, string? id, IDictionary? context)
    {
        var contextJson = Contexts.Fill(name, context) is { } variables
            ? AnalyticsUtil.ConvertDictionaryToContextVarJson(variables)
            : null;
        _newEvent?.Invoke();
        var session = _sessionInfoProvider?.Invoke() ?? new OruSessionInfo();
        Submit(new QueuedEvent(name, dataJson, type, contextJson, id, session with { }));
    }

    private static void Submit(QueuedEvent tracked)
    {
        var (name, dataJson, type, contextJson, id, session) = tracked;
        if (Parameters is null)
        {
            AnalyticsLogger.WrappedLog(Tag, $"Add event {name} to the queue ({dataJson})");
            QueuedEvents.Add(tracked);
            return;
        }

        AnalyticsLogger.WrappedLog(Tag, $"Create event {name} ({dataJson})");
        OruEvent.Create(name, Parameters, dataJson, contextJson, type, Tracker.TrackEvent, id, session);
    }
}
