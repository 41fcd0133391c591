namespace Terraloop.Bench;

/// <summary>Reads the log for complaints, from before the first start until the end, restarts included.</summary>
internal sealed class LogWatch : IDisposable
{
    /// <summary>Begins what every launch says, since the game ships without a way to sign in.</summary>
    private const string UsualComplaint = "Auth: ";

    private readonly Findings _findings;

    public LogWatch(Findings findings)
    {
        _findings = findings;
        Log.Written += Read;
    }

    public void Dispose() => Log.Written -= Read;

    private void Read(LogEntry entry)
    {
        if (entry.Kind is LogKind.Warning or LogKind.Error && !entry.Message.StartsWith(UsualComplaint))
            _findings.Add(Finding.Oddity, $"{entry}");
    }
}
