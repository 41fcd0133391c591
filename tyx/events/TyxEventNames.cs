/*
 * Holds the strings by which ForwardEvent and the two Forward methods recognise an event. The
 * comparison is exact, case included, so a name that differs in one letter ends in the warning
 * about an unknown event. No name is shared between the two formats, which lets their switches be
 * tried one after the other.
 */
namespace Korvel.TYX.Internal;

/// <summary>The values of "name" in the plugin's events.</summary>
public static class TyxEventNames
{
    public const string SdkInitialized = "OnSdkInitializedEvent";

    public const string InterstitialLoaded = "OnInterstitialLoadedEvent";
    public const string InterstitialLoadFailed = "OnInterstitialLoadFailedEvent";
    public const string InterstitialDisplayed = "OnInterstitialDisplayedEvent";
    public const string InterstitialClicked = "OnInterstitialClickedEvent";
    public const string InterstitialImpression = "OnInterstitialImpressionEvent";
    public const string InterstitialHidden = "OnInterstitialHiddenEvent";

    /// <summary>
    /// These names have "Ad" after "Rewarded", where the interstitial names have no such part.
    /// </summary>
    public const string RewardedLoaded = "OnRewardedAdLoadedEvent";
    public const string RewardedLoadFailed = "OnRewardedAdLoadFailedEvent";
    public const string RewardedDisplayed = "OnRewardedAdDisplayedEvent";
    public const string RewardedClicked = "OnRewardedAdClickedEvent";
    public const string RewardedImpression = "OnRewardedAdImpressionEvent";
    public const string RewardedHidden = "OnRewardedAdHiddenEvent";
}
