using System.Text;
using System.Text.Json;
using Korvel.Brannic.Core;

namespace Korvel.Analytics;

internal static class EventFileReader
{
    /// <summary>The file's whole events. A file that holds only malformed lines is deleted.</summary>
    /// <returns>No lines when the file cannot be read, which is reported.</returns>
    public static List<string> ReadEvents(string file)
    {
        string[] pieces = [];
        EventFolder.Attempt(() => pieces = File.ReadAllText(file).Split('\n', StringSplitOptions.RemoveEmptyEntries));
        var lines = pieces.Where(IsOneObject).ToList();
        var malformed = pieces.Length - lines.Count;
        if (malformed > 0)
            ReportDropped(malformed, Path.GetFileName(file));
        if (malformed > 0 && lines.Count == 0)
            EventFolder.Delete(file);
        return lines;
    }

    private static void ReportDropped(int count, string name) => EnloThreadExecutor.Execute(
        () => AnalyticsLogger.WrappedLogError(Tracker.Tag, $"Dropped {count} malformed line(s) from '{name}'"));

    private static bool IsOneObject(string piece)
    {
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(piece));
        try
        {
            return reader.Read() && reader.TokenType == JsonTokenType.StartObject && reader.TrySkip() && !reader.Read();
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
