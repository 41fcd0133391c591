using static Korvel.TYX.Internal.TyxEventNames;

namespace Terraloop.Desktop;

/// <summary>What sets the two kinds of advert apart: how long they last, and the names of their events.</summary>
/// <param name="Seconds">Until an interstitial may be closed, or until a reward is earned.</param>
internal sealed record AdvertKind(
    string Format,
    float Seconds,
    string Loaded,
    string Displayed,
    string Impression,
    string Clicked,
    string Hidden)
{
    public static AdvertKind Interstitial { get; } = new(
        "interstitial",
        Seconds: 1,
        InterstitialLoaded,
        InterstitialDisplayed,
        InterstitialImpression,
        InterstitialClicked,
        InterstitialHidden);

    public static AdvertKind Rewarded { get; } = new(
        "rewarded",
        Seconds: 3,
        RewardedLoaded,
        RewardedDisplayed,
        RewardedImpression,
        RewardedClicked,
        RewardedHidden);

    public bool HasReward => this == Rewarded;
}
