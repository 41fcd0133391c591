namespace Korvel.Identity.StickyId.Android;

/// <summary>The identity plugin's door to Block Store. No call waits for the store.</summary>
public interface IBlockStorePlugin
{
    bool IsAvailable(IAppContext context);

    /// <summary>Begins a read, whose progress shows in <see cref="GetRetrieveState"/>.</summary>
    void StartRetrieve(IAppContext context);

    /// <summary>The state of the last read, numbered as <see cref="StickyIdBlockStoreState"/>.</summary>
    int GetRetrieveState();

    string? GetRetrievedId();

    void EnsureStored(IAppContext context, string id);

    void Delete(IAppContext context);
}
