namespace Korvel.Brannic.Internal.Ads;

/// <summary>What is known of one advert at some step between its load request and its close.</summary>
public record AdAnalyticsInfo
{
    /// <summary>Made with the load request, and the same at every later step.</summary>
    public string ImpressionId { get; init; } = "";

    public AdUnitFormat? AdUnitFormat { get; init; }

    public string? AdNetworkName { get; init; }

    public double? Revenue { get; init; }

    public string? Creative { get; init; }

    /// <summary>The placement, once the advert is shown.</summary>
    public string? AdTag { get; init; }

    internal AdAnalyticsInfo With(KorvelAdInfo news) => this with
    {
        AdNetworkName = news.AdNetworkName ?? AdNetworkName,
        Revenue = news.Revenue ?? Revenue,
        Creative = news.Creative ?? Creative,
    };
}
