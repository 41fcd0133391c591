using System.Collections.Concurrent;
using System.Text.Json;
using Korvel.Brannic.Core;

namespace Korvel.Brannic.Configuration;

/// <summary>Items that tune the services, each found by the name of its type and read once. For any thread.</summary>
internal sealed class RemoteConfiguration(IReadOnlyDictionary<string, JsonElement> items)
{
    private readonly ConcurrentDictionary<Type, object?> _parsed = [];

    /// <returns>Null when there is no such item, or when it does not fit its type, which is logged.</returns>
    public T? GetItem<T>()
        where T : class => (T?)_parsed.GetOrAdd(typeof(T), Parse);

    private object? Parse(Type type)
    {
        if (!items.TryGetValue(type.Name, out var item))
            return null;

        try
        {
            return item.Deserialize(type, PrivateJson.Options);
        }
        catch (JsonException failure)
        {
            CoreLogger.Core.Error($"The configuration item {type.Name} is ignored: {failure.Path} does not fit.");
            return null;
        }
    }
}
