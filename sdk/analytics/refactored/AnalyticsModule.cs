using System.Collections;

namespace Korvel.Analytics;

/// <summary>The refactored path. It writes the same lines as the legacy one, without JSON texts in between.</summary>
public sealed class AnalyticsModule(OruEventBasicParameters parameters, Func<OruSessionInfo> session)
{
    /// <summary>Null once the tracker has been started.</summary>
    private List<Draft>? _waiting = [];

    /// <summary>Starts the tracker and hands it the events that have waited.</summary>
    public void Start(IConfig config, string proxyServer, string gatewayUrl)
    {
        Tracker.Initialise(config, proxyServer, gatewayUrl);
        _waiting?.ForEach(Persist);
        _waiting = null;
    }

    public void Track(string name, IDictionary? data, string? type, IDictionary? context)
    {
        var payload = new OrderedDictionary<string, object?>();
        if (data is not null)
            payload["data"] = AnalyticsUtil.WithoutNulls(data);
        if (KorvelAnalyticsManager.Contexts.Fill(name, context) is { } variables)
            payload["context"] = AnalyticsUtil.ToContextVariables(variables);

        var draft = new Draft(name, type, session() with { }, payload);
        if (_waiting is null)
            Persist(draft);
        else
            _waiting.Add(draft);
    }

    private void Persist(Draft draft)
    {
        var id = Guid.NewGuid().ToString();
        var fields = OruEvent.BaseFields(draft.Name, draft.Type, id, draft.Session, parameters);
        var values = AnalyticsUtil.WithoutNulls(fields);
        foreach (var (key, value) in draft.Payload)
            values[key] = value;

        Tracker.TrackEventOptimized(new AnalyticsEvent(draft.Name, id, values));
    }

    private sealed record Draft(
        string Name,
        string? Type,
        OruSessionInfo Session,
        OrderedDictionary<string, object?> Payload);
}
