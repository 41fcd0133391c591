using System.Text.Json;
using System.Text.Json.Nodes;
using Korvel.Analytics;

namespace Terraloop.Bench;

/// <summary>The event files. Each version is one more event, and each earlier one must be there, once.</summary>
internal sealed class EventStore : IVersionStore
{
    private const string Prefix = "bench_";

    public IEnumerable<(string Kind, int Version)> Read() => [("events", Version())];

    private static int Version()
    {
        var versions = Directory.GetFiles(Tracker.SaveFolder).SelectMany(File.ReadLines).Select(NameOf)
            .Where(name => name.StartsWith(Prefix, StringComparison.Ordinal))
            .Select(name => int.Parse(name[Prefix.Length..]))
            .Order()
            .ToList();
        return versions.SequenceEqual(Enumerable.Range(1, versions.Count)) ? versions.Count : IVersionStore.Torn;
    }

    public void Write(int version)
    {
        KorvelBrannic.TrackCustomEventWithContext($"{Prefix}{version}", eventContextProperties: null);
        Tracker.FlushPendingEvents();
    }

    /// <summary>Half a line is no event, to the sender either. If it was said to be saved, it is missed.</summary>
    private static string NameOf(string line)
    {
        try
        {
            return (string?)JsonNode.Parse(line)?["name"] ?? "";
        }
        catch (JsonException)
        {
            return "";
        }
    }
}
