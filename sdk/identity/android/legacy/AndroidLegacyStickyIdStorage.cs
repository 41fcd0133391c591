namespace Korvel.Identity.StickyId.Android;

/// <summary>
/// Stores nothing, since the legacy id is derived anew on every run. It refuses an id from the last resort, so that
/// the next request looks for a better source.
/// </summary>
public sealed class AndroidLegacyStickyIdStorage(AndroidLegacyStickyIdProvider provider) : IStickyIdStorage
{
    private readonly AndroidLegacyStickyIdProvider _provider =
        provider ?? throw new ArgumentNullException(nameof(provider));

    private readonly MainThreadGate _gate = new(
        "[AndroidLegacyStickyIdStorage] Called off the Enlo main thread; reporting not ready. "
        + "Native id reads (JNI) are main-thread only here.");

    private string? _stickyId;
    private bool _fallbackReturned;

    public bool IsReady() => _gate.OnMainThread();

    public string? Load()
    {
        if (!_gate.OnMainThread())
            return null;
        if (_stickyId is not null)
            return _stickyId;

        if (_fallbackReturned)
        {
            _fallbackReturned = false;
            _provider.Reset();
        }

        var id = _provider.GetStickyId();
        return _provider.UsedFallbackSource ? null : _stickyId = id;
    }

    public bool Save(string stickyId)
    {
        if (!_gate.OnMainThread())
            return false;

        _fallbackReturned |= _provider.UsedFallbackSource;
        return !_provider.UsedFallbackSource;
    }

    public bool Delete()
    {
        (_stickyId, _fallbackReturned) = (null, false);
        return true;
    }
}
