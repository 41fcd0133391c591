namespace Korvel.Identity.StickyId;

/// <summary>One lasting id: the stored one, or else a new one that it stores.</summary>
public sealed class StickyIdService(IStickyIdProvider provider, IStickyIdStorage storage)
{
    public bool IsReady() => storage.IsReady();

    /// <returns>Null while the storage is not ready; otherwise an id, even one that could not be stored.</returns>
    public string? GetOrCreate(out bool persisted)
    {
        persisted = false;
        if (!storage.IsReady())
            return null;

        var stored = storage.Load();
        if (!string.IsNullOrWhiteSpace(stored))
        {
            persisted = true;
            return stored;
        }

        var id = provider.GetStickyId();
        persisted = storage.Save(id);
        return id;
    }

    /// <returns>Whether the stored id is gone.</returns>
    public bool Reset()
    {
        var deleted = storage.Delete();
        provider.Reset();
        return deleted;
    }
}
