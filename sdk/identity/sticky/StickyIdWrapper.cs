namespace Korvel.Identity.StickyId.Wrapper;

/// <summary>The sticky id and the legacy one, which are reset together.</summary>
public sealed class StickyIdWrapper(StickyIdService? service, StickyIdService? legacyService)
{
    public StickyIdWrapper()
        : this(StickyIdServiceFactory.Get(), StickyIdServiceFactory.GetLegacy())
    {
    }

    public bool IsReady() => service?.IsReady() ?? false;

    public string? Get(out bool persisted) => GetFrom(service, out persisted);

    public string? GetLegacy(out bool persisted) => GetFrom(legacyService ?? service, out persisted);

    /// <summary>Resets both, whatever the first answers.</summary>
    public bool Reset() => (service?.Reset() ?? true) & (legacyService?.Reset() ?? true);

    private static string? GetFrom(StickyIdService? source, out bool persisted)
    {
        persisted = false;
        return source?.GetOrCreate(out persisted);
    }
}
