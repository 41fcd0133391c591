namespace Korvel.Brannic.Internal.Ads;

/// <summary>What a mediation says about one advert.</summary>
public sealed record KorvelAdInfo
{
    public string? Id { get; init; }

    public string? AdNetworkName { get; init; }

    public double? Revenue { get; init; }

    public string? Creative { get; init; }
}
