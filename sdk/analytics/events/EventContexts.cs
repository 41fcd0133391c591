using System.Collections;

namespace Korvel.Analytics;

/// <summary>The context variables that are added to events on either path.</summary>
internal sealed class EventContexts
{
    /// <summary>For every event.</summary>
    public Dictionary<string, object> Global { get; } = [];

    /// <summary>For the events of one name.</summary>
    public Dictionary<string, Dictionary<string, object>> EventSpecific { get; } = [];

    /// <summary>A copy of the caller's variables, filled with the event's own and then the global ones.</summary>
    /// <returns>Null when there are none at all.</returns>
    public OrderedDictionary<string, object?>? Fill(string eventName, IDictionary? given)
    {
        var filled = new OrderedDictionary<string, object?>();
        IDictionary?[] sources = [given, EventSpecific.GetValueOrDefault(eventName), Global];
        foreach (var source in sources.OfType<IDictionary>())
        {
            foreach (DictionaryEntry entry in source)
                filled.TryAdd($"{entry.Key}", entry.Value);
        }

        return filled.Count > 0 ? filled : null;
    }
}
