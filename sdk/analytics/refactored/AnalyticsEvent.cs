namespace Korvel.Analytics;

/// <summary>An event of the refactored module: the whole line as one map, which is serialised once.</summary>
public sealed record AnalyticsEvent(string Name, string Id, IReadOnlyDictionary<string, object?> Values)
{
    public string ToJson() => AnalyticsUtil.Serialise(Values);
}
