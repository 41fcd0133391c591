using System.Runtime.InteropServices;
using System.Text.Json;

namespace Enlo;

/// <summary>
/// A stored JSON object of plain values by key, as the stores of plain values read it, with what in it cannot be used.
/// </summary>
public sealed class StoredObject
{
    private StoredObject(Dictionary<string, JsonElement> values, List<(string Key, string Problem)> problems) =>
        (Values, Problems) = (values, problems);

    /// <summary>
    /// A key that appears more than once holds the list of its values, which no reader takes for either of them. A
    /// value too long to be written back is left out.
    /// </summary>
    public Dictionary<string, JsonElement> Values { get; }

    /// <summary>Each key that was not read as it was stored, and why: the file is copied aside before a save.</summary>
    public List<(string Key, string Problem)> Problems { get; }

    /// <exception cref="JsonException">The content is not one JSON object.</exception>
    /// <returns>Null for a file that holds only null.</returns>
    public static StoredObject? Parse(byte[] content)
    {
        using var document = JsonDocument.Parse(content);
        var root = document.RootElement;
        if (root.ValueKind == JsonValueKind.Null)
            return null;
        if (root.ValueKind != JsonValueKind.Object)
            throw new JsonException($"It holds {root.ValueKind}, not an object.");

        var values = new Dictionary<string, JsonElement>(StringComparer.Ordinal);
        var problems = new List<(string, string)>();
        foreach (var group in ByKey(root))
        {
            var entries = group.Select(entry => entry.Value).ToList();
            if (entries.Where(IsTooLong).Select(StoredLength).DefaultIfEmpty().Max() is > 0 and var length)
            {
                problems.Add((group.Key, $"\"{group.Key}\" is {length} bytes long, more than the "
                    + $"{StoredValue.LongestValueBytes} that can be kept"));
            }
            else if (entries.Count > 1)
            {
                var all = JsonSerializer.SerializeToElement(entries, Json.Options);
                values[group.Key] = all;
                var described = StoredValue.Describe(all);
                problems.Add((group.Key, $"\"{group.Key}\" appears {entries.Count} times, as {described}"));
            }
            else
            {
                values[group.Key] = entries[0].Clone();
            }
        }

        return new StoredObject(values, problems);
    }

    /// <exception cref="JsonException">A key is no text.</exception>
    private static List<IGrouping<string, JsonProperty>> ByKey(JsonElement root)
    {
        try
        {
            return [.. root.EnumerateObject().GroupBy(entry => entry.Name, StringComparer.Ordinal)];
        }
        catch (InvalidOperationException failure)
        {
            throw new JsonException($"A key is no text: {failure.Message}", failure);
        }
    }

    private static bool IsTooLong(JsonElement value) => StoredLength(value) > StoredValue.LongestValueBytes;

    private static int StoredLength(JsonElement value) => JsonMarshal.GetRawUtf8Value(value).Length;
}
