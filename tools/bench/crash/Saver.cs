using System.Diagnostics;
using System.Globalization;
using Terraloop.Desktop;

namespace Terraloop.Bench;

/// <summary>
/// The process that gets killed. It starts the engine and the services, says which version it finds in a store, and
/// then saves ever newer ones, with a line before and after each save.
/// </summary>
internal static class Saver
{
    public const string Progress = "progress", StoredSettings = "settings", Events = "events", Control = "control";
    public const string Found = "found", Saving = "saving", Saved = "saved";

    /// <summary>What an end by SIGKILL is reported as.</summary>
    private const int KilledExitCode = 128 + 9;

    /// <param name="life">Counted from the end of its first save, which is mostly the compiler's work.</param>
    /// <returns>For each word that the saver said, the version that it last said it of.</returns>
    public static Dictionary<string, int> RunAndKill(string store, string folder, TimeSpan life)
    {
        string[] command = [typeof(Saver).Assembly.Location, "crash", "--store", store, "--folder", folder];
        var start = new ProcessStartInfo(RealProgram.Host, command) { RedirectStandardOutput = true };
        using var process = Process.Start(start) ?? throw new InvalidOperationException("The saver did not start.");

        Dictionary<string, int> said = [];
        while (process.StandardOutput.ReadLine()?.Split(' ') is [var word, var version])
        {
            if (word == Saved && !said.ContainsKey(Saved))
            {
                Thread.Sleep(life);
                process.Kill();
            }

            said[word] = int.Parse(version, CultureInfo.InvariantCulture);
        }

        process.WaitForExit();
        return process.ExitCode == KilledExitCode
            ? said
            : throw new InvalidOperationException($"The saver of {store} ended by itself, with {process.ExitCode}.");
    }

    /// <returns>Only when a save has failed.</returns>
    public static bool Run(string storeName, string folder)
    {
        var (data, state) = (Path.Combine(folder, "data"), Path.Combine(folder, "state"));
        var options = Launch.Options(data, state, new FakeDevice());
        Engine.Start(options with { Scenes = [], Hooks = Launch.ServiceHooks(state) });
        Engine.Frame(0);

        // Going to the background makes the services stop waiting for the player's id, and write what they hold.
        Engine.SetPaused(true);

        var store = Open(storeName);
        var version = store.Read();
        Say(Found, version);

        LogEntry? complaint = null;
        Log.Written += entry => complaint = entry.Kind >= LogKind.Error ? entry : complaint;
        for (version = Math.Max(version, 0) + 1; ; version++)
        {
            Say(Saving, version);
            store.Write(version);
            if (complaint is not null)
                break;

            Say(Saved, version);
        }

        Console.Error.WriteLine(complaint);
        return false;
    }

    private static IVersionStore Open(string name) => name switch
    {
        Progress => new ProgressStore(),
        StoredSettings => new SettingsStore(),
        Events => new EventStore(),
        _ => new UnsafeStore(),
    };

    private static void Say(string word, int version) =>
        Console.WriteLine(FormattableString.Invariant($"{word} {version}"));
}
