namespace Korvel.Brannic.Internal.Ads;

public sealed record KorvelErrorAdInfo(
    int ErrorCode,
    string? ErrorMessage,
    int AdNetworkErrorCode = 0,
    string? AdNetworkErrorMessage = null);
