namespace Korvel.Identity.StickyId.Android;

/// <summary>A store outside the installation that keeps one id and answers in its own time.</summary>
public interface IStickyIdBlockStore
{
    StickyIdBlockStoreState RetrieveState { get; }

    /// <summary>Meaningful in the state <see cref="StickyIdBlockStoreState.Found"/>.</summary>
    string? RetrievedId { get; }

    bool IsAvailable();

    void BeginRetrieve();

    void EnsureStored(string id);

    void Delete();

    /// <summary>Notes that the id in use was taken over from this store.</summary>
    void RecordRestored();
}
