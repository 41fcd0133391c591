namespace Korvel.Analytics;

public sealed record OruSessionInfo
{
    public string id = "";

    /// <summary>Seconds since the session began.</summary>
    public int length;

    /// <summary>Sessions since the installation, this one included.</summary>
    public int count;
}
