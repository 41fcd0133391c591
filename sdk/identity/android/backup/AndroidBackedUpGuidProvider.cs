namespace Korvel.Identity.StickyId.Android;

/// <summary>Hands out one random id until it is reset, so that the id holds still while saving keeps failing.</summary>
public sealed class AndroidBackedUpGuidProvider : IStickyIdProvider
{
    private string? _cachedId;

    public string GetStickyId() => _cachedId ??= Guid.NewGuid().ToString();

    public void Reset() => _cachedId = null;
}
