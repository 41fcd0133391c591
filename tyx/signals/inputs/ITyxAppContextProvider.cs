namespace Korvel.TYX;

/// <summary>What the host knows of the application and the player; null for what it does not.</summary>
public interface ITyxAppContextProvider
{
    string? GetHostVersion();

    DateTimeOffset? GetFirstAppLaunchDate();

    int? GetAppLaunchCount();

    int? GetGameCount();

    string? GetUserId();

    string? GetAppleStoreId();

    string? GetAttributionUserId();

    string? GetSessionId();

    int? GetSessionCountSinceInstall();

    int? GetInterstitialAdCountSinceInstall();

    int? GetRewardedVideoAdCountSinceInstall();
}
