using System.Diagnostics;
using System.Globalization;

namespace Terraloop.Bench;

/// <summary>
/// The process that gets killed. It starts what its store needs, says which version it finds of each kind, and then
/// saves ever newer ones, with a line before and after each save.
/// </summary>
internal static class Saver
{
    public const string Progress = "progress", StoredSettings = "settings", Events = "events", Identity = "identity";
    public const string Keychain = "keychain", GameEnd = "game-end", Control = "control";
    public const string Found = "found:", Saving = "saving", Saved = "saved", Complaints = "complaints";

    /// <summary>What an end by SIGKILL is reported as.</summary>
    private const int KilledExitCode = 128 + 9;

    /// <summary>Begins what every launch says, since the game ships without a way to sign in.</summary>
    private const string UsualComplaint = "Auth: ";

    /// <summary>A kill comes this much later than a save's beginning, at most, as a share of a save's length.</summary>
    private const double LongestLife = 1.5;

    /// <summary>Starts a saver and kills it during a save, after two that are mostly the compiler's work.</summary>
    /// <param name="life">The share of a save's length after which the kill comes.</param>
    /// <returns>For each word that the saver said, the version that it last said it of.</returns>
    public static Dictionary<string, int> RunAndKill(string store, string folder, double life)
    {
        string[] command = [typeof(Saver).Assembly.Location, "crash", "--store", store, "--folder", folder];
        var start = new ProcessStartInfo(RealProgram.Host, command) { RedirectStandardOutput = true };
        using var process = Process.Start(start) ?? throw new InvalidOperationException("The saver did not start.");

        Dictionary<string, int> said = [];
        var (saves, began, length) = (0, 0L, TimeSpan.Zero);
        while (process.StandardOutput.ReadLine()?.Split(' ') is [var word, var version])
        {
            said[word] = int.Parse(version, CultureInfo.InvariantCulture);
            if (word == Saved && ++saves == 2)
                length = Stopwatch.GetElapsedTime(began);
            if (word != Saving)
                continue;

            began = Stopwatch.GetTimestamp();
            if (saves < 2)
                continue;

            Thread.Sleep(length * life * LongestLife);
            process.Kill();
        }

        process.WaitForExit();
        return process.ExitCode == KilledExitCode
            ? said
            : throw new InvalidOperationException($"The saver of {store} ended by itself, with {process.ExitCode}.");
    }

    /// <returns>Only when a save has failed.</returns>
    public static bool Run(string storeName, string folder)
    {
        List<LogEntry> atStart = [];
        Log.Written += Note;
        var store = Open(storeName);
        store.Start(Path.Combine(folder, "data"), Path.Combine(folder, "state"));
        var found = store.Read().ToList();
        Log.Written -= Note;

        foreach (var (kind, stored) in found)
            Say(Found + kind, stored);
        atStart.ForEach(Console.Error.WriteLine);
        Say(Complaints, atStart.Count);

        LogEntry? complaint = null;
        Log.Written += entry => complaint = entry.Kind >= LogKind.Error ? entry : complaint;
        for (var version = Math.Max(found.Max(each => each.Version), 0) + 1; ; version++)
        {
            store.Prepare(version);
            Say(Saving, version);
            store.Write(version);
            if (complaint is not null)
                break;

            Say(Saved, version);
        }

        Console.Error.WriteLine(complaint);
        return false;

        void Note(LogEntry entry)
        {
            if (entry.Kind >= LogKind.Error && !entry.Message.StartsWith(UsualComplaint, StringComparison.Ordinal))
                atStart.Add(entry);
        }
    }

    private static IVersionStore Open(string name) => name switch
    {
        Progress => new ProgressStore(),
        StoredSettings => new SettingsStore(),
        Events => new EventStore(),
        Identity => new IdentityStore(),
        Keychain => new KeychainStore(),
        GameEnd => new GameEndStore(),
        _ => new UnsafeStore(),
    };

    private static void Say(string word, int version) =>
        Console.WriteLine(FormattableString.Invariant($"{word} {version}"));
}
