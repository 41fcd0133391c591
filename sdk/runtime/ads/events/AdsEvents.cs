namespace Korvel.Brannic.Internal.Ads;

/// <summary>What the advert layer tells its listeners, always on the main thread.</summary>
public static class AdsEvents
{
    public static CommonAdEvents Common { get; private set; } = new();

    public static AdEvents Interstitial { get; private set; } = new();

    public static AdEvents Rewarded { get; private set; } = new();

    internal static AdEvents Of(AdUnitFormat format) => format == AdUnitFormat.Interstitial ? Interstitial : Rewarded;

    internal static void Reset() => (Common, Interstitial, Rewarded) = (new(), new(), new());
}
