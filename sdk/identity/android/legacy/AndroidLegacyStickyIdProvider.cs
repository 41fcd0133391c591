namespace Korvel.Identity.StickyId.Android;

/// <summary>Derives an id from the application and the best id that the device has.</summary>
public sealed class AndroidLegacyStickyIdProvider : IStickyIdProvider
{
    private string? _cachedId;

    /// <summary>Whether the id came from the engine's device identifier, the last resort.</summary>
    public bool UsedFallbackSource { get; private set; }

    public static string ComputeHash(string bundleId, string source, string rawId) =>
        StickyIdHash.Sha256Hex($"{bundleId}:{source}:{rawId}");

    public string GetStickyId()
    {
        if (_cachedId is not null)
            return _cachedId;

        var (rawId, source) = AndroidNativeStickyId.GetStableStickyId();
        UsedFallbackSource = source == AndroidNativeStickyId.FallbackSource;
        return _cachedId = ComputeHash(App.Identifier, source, rawId);
    }

    public void Reset() => (_cachedId, UsedFallbackSource) = (null, false);
}
