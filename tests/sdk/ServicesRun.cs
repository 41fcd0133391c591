/*
 * Starts a headless run with the services' startup hooks and no scenes, and reads back the event
 * files they write. Tests call Boot first, since the tracker and the privacy service are reached
 * through static members, and then look at files, parsed events or logged errors.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Korvel.Analytics;
using Korvel.Brannic.Configuration;
using Korvel.Brannic.Core;
using Korvel.Brannic.Internal;
using Korvel.Brannic.Privacy;

namespace Terraloop.Tests;

/// <summary>The services without the game, and what they leave on the disk.</summary>
internal static class ServicesRun
{
    public static PrivacyService Privacy => KorvelBrannicServices.Get<PrivacyService>();

    /// <summary>
    /// Sorted by name, because the file system promises no order and tests pick files by index.
    /// </summary>
    public static string[] EventFiles => [.. Directory.GetFiles(Tracker.SaveFolder).Order()];

    /// <param name="settings">Becomes the settings file.</param>
    public static HeadlessRun Boot(object? settings = null, params StartupHook[] hooks) =>
        HeadlessRun.OfGame(adjust: options =>
        {
            var file = Path.Combine(options.DataFolder, ServicesSettings.FileName);
            if (settings is not null)
                File.WriteAllText(file, JsonSerializer.Serialize(settings));
            return options with { Scenes = [], Hooks = [.. ServicesRuntime.Hooks, .. hooks] };
        });

    public static string[] LinesOf(string file)
    {
        // The tracker may still have the file open for writing, and a reader that does not share
        // write access could be refused.
        using var reader = new StreamReader(File.Open(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    public static List<JsonObject> StoredEvents(string? name = null)
    {
        // Lines wait in a buffer, so without this the latest events would be missing.
        Tracker.FlushPendingEvents();
        return [.. EventFiles.SelectMany(LinesOf)
            .Select(line => JsonNode.Parse(line)!.AsObject())
            .Where(stored => name is null || (string?)stored["name"] == name)];
    }

    public static string[] Errors(this HeadlessRun run) =>
        [.. run.Logged.Where(entry => entry.Kind == LogKind.Error).Select(entry => entry.Message)];
}
