namespace Korvel.Brannic.Internal.Ads;

/// <summary>An advert that a quality check has flagged.</summary>
public sealed record AdIncident
{
    public string? impressionId;
    public string? adFormat;
    public IReadOnlyList<string>? reportReasons;
    public string? userDefinedApplication;
}
