namespace Terraloop.Bench;

/// <summary>
/// Kills a process while it saves, starts another on the same folder, and sees what that one finds of each kind of
/// stored data. A control that writes unsafely gets the same treatment: its losses show that the kills come when they
/// can do harm.
/// </summary>
internal static class CrashBench
{
    private const int ControlKills = 30;

    private static readonly string[] Stores =
        [Saver.Progress, Saver.StoredSettings, Saver.Events, Saver.Identity, Saver.Keychain, Saver.GameEnd];

    public static bool Run(Arguments arguments)
    {
        if ((arguments.Text("store"), arguments.Text("folder")) is ({ } saved, { } folder))
            return Saver.Run(saved, folder);

        var (count, seed) = (arguments.Number("kills", 200), arguments.Number("seed", 1));
        var kills = Enumerable.Range(0, count).CountBy(kill => Stores[kill % Stores.Length])
            .Append(new(Saver.Control, ControlKills))
            .AsParallel()
            .SelectMany((share, index) => KillRepeatedly(share.Key, share.Value, new Rng((ulong)(seed + index))))
            .ToLookup(kill => kill.Store == Saver.Control);
        var (real, control) = (kills[false].ToList(), kills[true].ToList());

        var findings = real.SelectMany(kill => kill.Findings).ToList();
        var losses = findings.FindAll(finding => finding.IsLoss);
        losses.ForEach(Console.Error.WriteLine);
        Report.Figure("kills", real.Count);
        Report.Figure("kills_during_a_save", real.Count(kill => kill.Begun > kill.Saved));
        var kinds = findings.GroupBy(finding => finding.Kind).OrderBy(kind => kind.Key, StringComparer.Ordinal);
        foreach (var kind in kinds)
            Report.Figure($"lost_{kind.Key}", kind.Count(finding => finding.IsLoss));
        Report.Figure("starts_with_errors", real.Count(kill => kill.Complaints > 0));
        Report.Figure("lost", losses.Count);
        Report.Figure("control_kills", control.Count);
        Report.Figure("control_lost", control.Count(kill => kill.Findings.Exists(finding => finding.IsLoss)));
        return losses.Count == 0 && real.TrueForAll(kill => kill.Complaints == 0)
            && control.Exists(kill => kill.Findings.Exists(finding => finding.IsLoss));
    }

    private static List<Kill> KillRepeatedly(string store, int count, Rng rng)
    {
        using var folder = new TempFolder();
        List<Kill> kills = [];
        var victim = RunAndKill();
        while (kills.Count < count)
        {
            var heir = RunAndKill();
            kills.Add(new Kill(store, victim, heir));
            victim = heir;
        }

        return kills;

        Dictionary<string, int> RunAndKill() => Saver.RunAndKill(store, folder.Path, rng.Value());
    }

    /// <param name="Victim">What the killed process said.</param>
    /// <param name="Heir">What the next process said, the versions that it found among it.</param>
    private sealed record Kill(string Store, Dictionary<string, int> Victim, Dictionary<string, int> Heir)
    {
        public int Saved => Victim[Saver.Saved];

        public int Begun => Victim[Saver.Saving];

        public int Complaints => Heir.GetValueOrDefault(Saver.Complaints);

        public List<Outcome> Findings =>
        [
            .. Heir.Where(said => said.Key.StartsWith(Saver.Found, StringComparison.Ordinal))
                .Select(said => new Outcome(said.Key[Saver.Found.Length..], Saved, Begun, said.Value))
                .Select(outcome => outcome with
                {
                    Saved = Saved - Behind(outcome.Kind),
                    Begun = Begun - Behind(outcome.Kind),
                }),
        ];

        /// <summary>How far a counting kind stood behind the version that the victim went on from.</summary>
        private int Behind(string kind) => GameEndStore.Counted.Contains(kind)
            ? Victim.Where(said => said.Key.StartsWith(Saver.Found, StringComparison.Ordinal)).Max(said => said.Value)
                - Victim[Saver.Found + kind]
            : 0;
    }

    private sealed record Outcome(string Kind, int Saved, int Begun, int Found)
    {
        /// <summary>Only two versions will do: the last that was said to be saved, and the one under way.</summary>
        public bool IsLoss => Found != Saved && Found != Begun;
    }
}
