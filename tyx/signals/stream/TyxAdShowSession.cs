namespace Korvel.TYX.Internal;

/// <summary>What has become known of an advert while it shows.</summary>
internal sealed class TyxAdShowSession
{
    public double? Revenue { get; set; }

    public int NbClick { get; set; }

    public string? ReviewCreativeId { get; set; }

    public string? PromotedAppId { get; set; }
}
