namespace Terraloop.Bench;

/// <summary>
/// Kills a process that does nothing but save, starts another on the same folder, and sees what that one finds. A
/// control that writes unsafely gets the same treatment: its losses show that the kills come when they can do harm.
/// </summary>
internal static class CrashBench
{
    /// <summary>Several saves long, so that a kill is as likely at one step of a save as at any other.</summary>
    private const float LongestLifeMilliseconds = 30;

    private const int ControlKills = 30;

    public static bool Run(Arguments arguments)
    {
        if ((arguments.Text("store"), arguments.Text("folder")) is ({ } saved, { } folder))
            return Saver.Run(saved, folder);

        var (count, seed) = (arguments.Number("kills", 200), arguments.Number("seed", 1));
        string[] stores = [Saver.Progress, Saver.StoredSettings, Saver.Events];
        var kills = Enumerable.Range(0, count).CountBy(kill => stores[kill % stores.Length])
            .Append(new(Saver.Control, ControlKills))
            .AsParallel()
            .SelectMany((share, index) => KillRepeatedly(share.Key, share.Value, new Rng((ulong)(seed + index))))
            .ToLookup(kill => kill.Store == Saver.Control);
        var (real, control) = (kills[false].ToList(), kills[true].ToList());

        var losses = real.FindAll(kill => kill.IsLoss);
        losses.ForEach(Console.Error.WriteLine);
        Report.Figure("kills", real.Count);
        Report.Figure("kills_during_a_save", real.Count(kill => kill.Begun > kill.Saved));
        Report.Figure("lost", losses.Count);
        Report.Figure("control_kills", control.Count);
        Report.Figure("control_lost", control.Count(kill => kill.IsLoss));
        return losses.Count == 0 && control.Exists(kill => kill.IsLoss);
    }

    private static List<Kill> KillRepeatedly(string store, int count, Rng rng)
    {
        using var folder = new TempFolder();
        List<Kill> kills = [];
        var victim = RunAndKill();
        while (kills.Count < count)
        {
            var heir = RunAndKill();
            kills.Add(new Kill(store, victim[Saver.Saved], victim[Saver.Saving], heir[Saver.Found]));
            victim = heir;
        }

        return kills;

        Dictionary<string, int> RunAndKill() =>
            Saver.RunAndKill(store, folder.Path, TimeSpan.FromMilliseconds(rng.Range(0, LongestLifeMilliseconds)));
    }

    private sealed record Kill(string Store, int Saved, int Begun, int Found)
    {
        /// <summary>Only two versions will do: the last that was said to be saved, and the one under way.</summary>
        public bool IsLoss => Found != Saved && Found != Begun;
    }
}
