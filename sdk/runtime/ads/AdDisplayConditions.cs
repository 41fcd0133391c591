namespace Korvel.Brannic.Internal.Ads;

/// <summary>A configuration item: how much play lies between interstitials. Both must hold.</summary>
public sealed class AdDisplayConditions
{
    public int gamesBetweenInterstitials = 3;

    /// <summary>Counted from the end of the last full-screen advert of either kind, or from the start.</summary>
    public float secondsBetweenInterstitials = 30;
}
