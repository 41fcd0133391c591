namespace Korvel.Analytics;

/// <summary>An event as it was tracked, before it is given its base fields.</summary>
internal sealed record QueuedEvent(
    string EventName,
    string? EventDataJson,
    string? EventType,
    string? EventContextVariablesJson,
    string? EventId,
    OruSessionInfo SessionInfo);
